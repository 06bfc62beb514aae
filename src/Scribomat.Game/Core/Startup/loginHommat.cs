/*
 * Handles the login screen: Start shows the continue button and fills in the saved name, and both
 * ways out cover the screen, save the typed name and only then move on. That order matters, since
 * the next scene may read the name from the device store.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Startup;

namespace Scribomat.Game.Core.Startup;

/// <summary>The login scene's handlers: play, choose a character, and keep the typed name.</summary>
public sealed class loginHommat : Component
{
    public SceneObject? BlackScreen;
    public NameField? PlayerNameField;
    public TheDoors? TheDoors;

    /// <summary>Offered only while there is a saved place to go back to.</summary>
    public SceneObject? ContinueButton;

    protected override void Start()
    {
        ContinueButton?.SetActive(World.DeviceStore.GetString(TravelKeys.MinneTakasScene).Length > 0);
        var name = World.DeviceStore.GetString(PlayerKeys.PlayerName);
        // With no saved name the field keeps the text it already has.
        if (name.Length > 0 && PlayerNameField != null) PlayerNameField.Text = name;
    }

    public void AloitaPeli()
    {
        BlackScreen?.SetActive(true);
        TallennaPelaajanNimi();
        World.Scenes.LoadScene(LatariScene.SceneName);
    }

    public void ValitseHahmo()
    {
        BlackScreen?.SetActive(true);
        TallennaPelaajanNimi();
        (TheDoors ?? Core.Doors.TheDoors.instance)?.YourCharacter();
    }

    public void TallennaPelaajanNimi()
    {
        // An empty or missing field writes nothing, so clearing the text does not erase a name
        // saved earlier.
        if (PlayerNameField is { Text.Length: > 0 }) World.DeviceStore.SetString(PlayerKeys.PlayerName, PlayerNameField.Text);
    }
}
