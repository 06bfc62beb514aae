using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Economy.Spells;

namespace Scribomat.Game.Story.Tutorials;

/// <summary>
/// The first room's movement hints: walk and look when play begins; turning hides the look hints; 3 away hides the
/// walking hint, 7 away shows the way to the next room and its exit, 11 away the hint that others can be talked to.
/// A returning player gets the spell bar and the leaderboard button at once and no hints.
/// </summary>
public sealed class UusiTutoriaali2 : Component
{
    public const float WalkHintGone = 3f;
    public const float NextRoomShown = 7f;
    public const float TalkShown = 11f;
    public const float LookHintSeconds = 20f;
    public const float JoystickHintAfter = 8f;

    public Transform? Lahtopiste;
    public Transform? Pelaaja;
    public SceneObject? OrigOhje;
    public SceneObject? OrigOhjeJoystick;
    public SceneObject? LookTutorial;
    public SceneObject? MoveToAnotherRoom;
    public SceneObject? ExitButton;
    public SceneObject? VoiPuhua;
    public SceneObject? OsaaAvataOven;
    public SceneObject? SpellPanel;
    public SceneObject? LeaderboardButton;

    /// <summary>The wand told that it is in the tutorial room; unset where the room's wand works as everywhere.</summary>
    public MagicWand? TutorialWand;

    public int tilanne;
    public float distance;
    public float startYaw;

    protected override void Awake()
    {
        var s = World.DeviceStore;
        ExitButton?.SetActive(false);
        SpellPanel?.SetActive(false);
        OrigOhje?.SetActive(false);
        OrigOhjeJoystick?.SetActive(false);
        OsaaAvataOven?.SetActive(false);
        MoveToAnotherRoom?.SetActive(false);
        if (s.GetInt(QuestKeys.OpiPelaamaanAsuntola) > 1)
        {
            SpellPanel?.SetActive(true);
            LeaderboardButton?.SetActive(true);
        }
        else
        {
            SpellPanel?.SetActive(false);
            LeaderboardButton?.SetActive(false);
            if (TutorialWand is not null) TutorialWand.AlunTutoriaaliHuone = true;
        }
        if (s.GetInt(QuestKeys.UusiAlkuTutoriaali) < 1 && s.GetInt(QuestKeys.OpiPelaamaanAsuntola) < 2) VoiPuhua?.SetActive(false);
    }

    protected override void Start() => Invoke(nameof(HideLookHint), LookHintSeconds);

    public void HideLookHint()
    {
        LookTutorial?.SetActive(false);
        Invoke(nameof(HideJoystickHint), JoystickHintAfter);
    }

    public void HideJoystickHint() => OrigOhjeJoystick?.SetActive(false);

    /// <summary>Play begins in the first room.</summary>
    public void AloitaTutoriaali()
    {
        var s = World.DeviceStore;
        startYaw = Pelaaja?.EulerAngles.Y ?? 0f;
        // The hints measure from where play begins.
        if (Lahtopiste is not null && Pelaaja is not null) Lahtopiste.Position = Pelaaja.Position;
        if (s.GetInt(QuestKeys.UusiAlkuTutoriaali) >= 1 || s.GetInt(QuestKeys.OpiPelaamaanAsuntola) >= 2) return;
        tilanne = 1;
        OrigOhje?.SetActive(true);
        OrigOhjeJoystick?.SetActive(true);
        OsaaAvataOven?.SetActive(true);
        LookTutorial?.SetActive(true);
        VoiPuhua?.SetActive(false);
    }

    protected override void Update()
    {
        if (tilanne is not (1 or 2) || Pelaaja is null || Lahtopiste is null) return;
        distance = System.Numerics.Vector3.Distance(Lahtopiste.Position, Pelaaja.Position);
        if (tilanne == 1)
        {
            if (Pelaaja.EulerAngles.Y != startYaw)
            {
                OrigOhjeJoystick?.SetActive(false);
                LookTutorial?.SetActive(false);
            }
            if (distance > WalkHintGone) OrigOhje?.SetActive(false);
            if (distance > NextRoomShown)
            {
                MoveToAnotherRoom?.SetActive(true);
                ExitButton?.SetActive(true);
                tilanne = 2;
            }
        }
        else if (distance > TalkShown)
        {
            OrigOhjeJoystick?.SetActive(false);
            MoveToAnotherRoom?.SetActive(false);
            VoiPuhua?.SetActive(true);
            tilanne = 3;
        }
    }

    public void OsaaPelata() => World.DeviceStore.SetInt(QuestKeys.OpiPelaamaanAsuntola, 2);
}
