
/*
 * Plays the first room's opening as a chain of timed calls: Awake sets the window view, then
 * AtThePlayer, ToPlayerCamera and BeginPlay each follow by Invoke. A player with Dormitories above
 * 0 goes from Awake straight to BeginPlay. Start separately picks which static figure is shown.
 * The scene objects are optional, and a missing one is skipped.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Player.Appearance;

namespace Scribomat.Game.Core.Startup;

/// <summary>
/// The first room's opening: a look through the window, then at the player, then play begins with the
/// player's own camera (14 s in all unless the player has already reached the dormitories).
/// </summary>
public sealed class GameBegins : Component
{
    public SceneObject? StaticPelaajaWitch;
    public SceneObject? StaticPelaajaWizard;
    public bool NoCharacters;
    public SceneObject? CameraAtTheWindow;
    public SceneObject? CameraAtThePlayer;
    public SceneObject? PlayerCamera;
    public SceneObject? Kontrollit;
    public SceneObject? UusiTutoriaali2;
    public SceneObject? Hahmot;
    public SceneObject? StaticOmaPelaajaAlussa;

    /// <summary>Play has begun (the player's camera and controls are on).</summary>
    public bool Playing { get; private set; }

    protected override void Awake()
    {
        // This path leaves the three cameras as the scene set them and hides Hahmot.
        if (World.DeviceStore.GetInt(StoryKeys.Dormitories) > 0)
        {
            Hahmot?.SetActive(false);
            BeginPlay();
            return;
        }
        CameraAtTheWindow?.SetActive(true);
        CameraAtThePlayer?.SetActive(false);
        PlayerCamera?.SetActive(false);
        Kontrollit?.SetActive(false);
        if (!NoCharacters) Hahmot?.SetActive(true);
        Invoke(nameof(AtThePlayer), 1f);
    }

    /// <summary>
    /// Runs 1 s after Awake; the view lasts 11 s, so ToPlayerCamera comes at 12 s.
    /// </summary>
    public void AtThePlayer()
    {
        CameraAtTheWindow?.SetActive(false);
        CameraAtThePlayer?.SetActive(true);
        Invoke(nameof(ToPlayerCamera), 11f);
    }

    public void ToPlayerCamera()
    {
        CameraAtTheWindow?.SetActive(false);
        CameraAtThePlayer?.SetActive(false);
        PlayerCamera?.SetActive(true);
        // The player's camera is on from 12 s, but controls and Playing wait until 14 s.
        Invoke(nameof(BeginPlay), 2f);
    }

    public void BeginPlay()
    {
        Playing = true;
        StaticOmaPelaajaAlussa?.SetActive(false);
        Kontrollit?.SetActive(true);
        // The handler is found by its name as text, so renaming AloitaTutoriaali on the target
        // must be matched here.
        UusiTutoriaali2?.SendMessage("AloitaTutoriaali");
    }

    protected override void Start()
    {
        StaticPelaajaWitch?.SetActive(false);
        StaticPelaajaWizard?.SetActive(false);
        // Both figures were hidden above, so a value other than 0 or 1 shows neither. Only the
        // witch gets her stored hair, clothes and name applied.
        switch (World.DeviceStore.GetInt(LookKeys.Character))
        {
            case 1:
                StaticPelaajaWitch?.SetActive(true);
                var store = World.DeviceStore;
                StaticPelaajaWitch?.GetComponentInChildren<Appearance>(true)?.WitchLook(
                    store.GetInt(LookKeys.WitchHair), store.GetInt(LookKeys.WitchClothes), store.GetString(PlayerKeys.PlayerName));
                break;
            case 0:
                StaticPelaajaWizard?.SetActive(true);
                break;
        }
    }
}
