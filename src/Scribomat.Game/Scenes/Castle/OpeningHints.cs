using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Startup;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Story.Quests;
using Scribomat.Game.Story.Tutorials;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The first room's hints for a new player: walking, looking, doors, the way out and the objectives, each for the
/// keyboard and mouse and for touch; the machine's tap-here hint; the note of a rescue left half done.
/// </summary>
public static class OpeningHints
{
    public const string Walk = "WALK   W A S D or the arrow keys\nTouch: the joystick at the bottom left";
    public const string Look = "LOOK AROUND   move the mouse\nTouch: swipe across the screen";
    public const string Run = "RUN   hold Shift   ·   JUMP   Space\nTouch: the RUN and JUMP buttons";
    public const string Doors = "DOORS   walk up to a door and press F\nTouch: tap its button";
    public const string NextRoom = "The door to the castle is in the west wall.\nWalk into it to go on.";
    public const string Talk = "Other players walk the castle too.\nCHAT ROOM at the top right, or the speech bubbles, to talk.";
    public const string Objectives = "YOUR TASKS\nThe task to do now is at the top left; TASKS lists them all.\nThe wand button or Tab opens your book of quests.";
    public const string TapHere = "Walk up to the Scribomat and press F\nTouch: double tap the machine";
    public const string RescueNote = "You left the Grim Mountains before the rescue was over.\nThe wizard is a prisoner again: go back and free him.";

    // Hint places on the 1280×720 canvas: the column between the chat panel (to x 456) and the signposts (from x 1078).
    private const float ColumnX = 127f, ColumnWidth = 600f, LeftX = 236f, LeftWidth = 440f;
    // Above the signposts the buttons reach further left, so the first hint is narrower.
    private const float TapX = 88f, TapWidth = 520f;
    private static readonly Vector2 Top = new(0.5f, 1f), Top0 = new(0f, 1f);

    private static readonly Color HintBack = new(0.08f, 0.05f, 0.12f, 0.82f);
    private static readonly Color Ink = new(1f, 0.93f, 0.78f);
    private static readonly Color Gold = new(0.95f, 0.66f, 0.23f);

    public static void Build(SceneBuilder b, WalkRig rig, GameBegins opening, SceneObject tutorialObject, TheDoors doors)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(rig);
        var canvas = b.ScreenCanvas("TutorialCanvas", 15);
        // The hints share the screen with the walking HUD: the chat panel bottom left, the buttons and the room's
        // signposts on the right. The left column holds the looking hints, the column between chat and signposts
        // the rest, one slot each, so the ones shown together never cover each other.
        var walk = Hint(b, canvas, "OrigOhje", Walk, Top, new Vector2(ColumnX, -560), ColumnWidth);
        var look = Hint(b, canvas, "LookTutorial", Look, Top0, new Vector2(LeftX, -156), LeftWidth);
        var run = Hint(b, canvas, "OrigOhjeJoystick", Run, Top0, new Vector2(LeftX, -234), LeftWidth);
        var door = Hint(b, canvas, "OsaaAvataOven", Doors, Top, new Vector2(ColumnX, -482), ColumnWidth);
        var next = Hint(b, canvas, "MoveToAnotherRoom", NextRoom, Top, new Vector2(ColumnX, -404), ColumnWidth);
        var talk = Hint(b, canvas, "VoiPuhua", Talk, Top, new Vector2(ColumnX, -404), ColumnWidth);
        var exit = b.Button("ExitButton", canvas, "INTO THE CASTLE", doors.SceneObject, nameof(TheDoors.EnsimmainenKaytava), new Vector2(300, 56));
        // Where the walking hint was: it is gone by the time the way out shows.
        exit.GetComponent<RectTransform>()!.Place(Top, new Vector2(0.5f, 0.5f), new Vector2(ColumnX, -560), new Vector2(300, 56));
        exit.GetComponent<UiImage>()!.Color = new Color(0.3f, 0.16f, 0.07f, 0.95f);

        var moves = tutorialObject.AddComponent<UusiTutoriaali2>();
        moves.Pelaaja = rig.Player.Transform;
        moves.Lahtopiste = b.Object("Lahtopiste").Transform;
        moves.OrigOhje = walk;
        moves.LookTutorial = look;
        moves.OrigOhjeJoystick = run;
        moves.OsaaAvataOven = door;
        moves.MoveToAnotherRoom = next;
        moves.ExitButton = exit;
        moves.VoiPuhua = talk;

        ObjectiveHelp(b, canvas, opening);
        TapHereHint(b, canvas);
        Note(b, canvas, rig);
    }

    private static void ObjectiveHelp(SceneBuilder b, SceneObject canvas, GameBegins opening)
    {
        var help = b.Object("UusiTutoriaali").AddComponent<UusiTutoriaali>();
        var back = b.Panel("ObjectiveOhjeTausta", canvas, new Vector2(0, 1), new Vector2(0, 1), new Vector2(8, -6), new Vector2(480, 100), new Color(0.95f, 0.66f, 0.23f, 0.18f));
        back.GetComponent<UiImage>()!.RaycastTarget = false;
        var text = Hint(b, canvas, "ObjectiveOhje", Objectives, Top, new Vector2(ColumnX, -290), ColumnWidth, buttonRoom: 52);
        var close = b.Button("CloseObjectiveHelp", text, "GOT IT", help.SceneObject, nameof(UusiTutoriaali.SuljeObjectiveTutoriaali), new Vector2(130, 40));
        close.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 8), new Vector2(130, 40));
        var arrow = b.Label("ObjectiveOhjeWand", canvas, "^ TASKS", 24, TextAnchor.MiddleLeft, Gold);
        arrow.GetComponent<RectTransform>()!.Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(146, -56), new Vector2(200, 40));
        arrow.Bold = true;
        var box = b.Panel("ObjectiveOhjeLaatikko", canvas, new Vector2(0, 1), new Vector2(0, 1), new Vector2(12, -52), new Vector2(128, 48), new Color(0.95f, 0.66f, 0.23f, 0.35f));
        box.GetComponent<UiImage>()!.RaycastTarget = false;
        help.ObjectiveOhje = text;
        help.ObjectiveOhjeTausta = back;
        help.ObjectiveOhjeWand = arrow.SceneObject;
        help.ObjectiveOhjeLaatikko = box;
        help.opening = opening;
    }

    private static void TapHereHint(SceneBuilder b, SceneObject canvas)
    {
        var osii = b.Object(AlunTutoriaali.ObjectName).AddComponent<AlunTutoriaali>();
        var tap = Hint(b, canvas, "ImageTapHere", TapHere, Top, new Vector2(TapX, -156), TapWidth);
        osii.ImageTapHere = tap;
        osii.DoubleTapTheScribomat = tap;
        var machine = b.World.FindIncludingInactive("TriggerScribomat")?.GetComponent<triggerScribomat>();
        if (machine is not null) machine.OS = osii.SceneObject;
    }

    private static void Note(SceneBuilder b, SceneObject canvas, WalkRig rig)
    {
        var note = b.Panel("NOTE", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(620, 220), new Color(0.94f, 0.88f, 0.72f, 1f));
        b.Label("NoteText", note, RescueNote, 24, TextAnchor.UpperCenter, new Color(0.22f, 0.13f, 0.06f)).GetComponent<RectTransform>()!.Stretch(24, 70, 24, 24);
        var host = b.Object("Notification").AddComponent<Notification>();
        var ok = b.Button("NoteOk", note, "OK", host.SceneObject, nameof(Notification.SuljeNotification), new Vector2(160, 48));
        ok.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 16), new Vector2(160, 48));
        note.Inactive();
        host.NOTE = note;
        host.CharacterController = rig.Player.GetComponent<Engine.Physics.CharacterController>();
    }

    /// <summary>A hint: light text on a dark band, hidden until its tutorial shows it.</summary>
    private static SceneObject Hint(SceneBuilder b, SceneObject canvas, string name, string text, Vector2 anchor, Vector2 position, float width, float buttonRoom = 0)
    {
        int lines = text.Split('\n').Length;
        var panel = b.Panel(name, canvas, anchor, new Vector2(0.5f, 0.5f), position, new Vector2(width, 16 + lines * 28 + buttonRoom), HintBack);
        panel.GetComponent<UiImage>()!.RaycastTarget = false;
        var label = b.Label("Text", panel, text, 22, TextAnchor.MiddleCenter, Ink);
        label.WordWrap = true;
        label.GetComponent<RectTransform>()!.Stretch(0, buttonRoom, 0, 0);
        panel.Inactive();
        return panel;
    }
}
