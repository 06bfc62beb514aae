/*
 * Builds a chess corner against a far wall of the room. Dress picks the wall spot, lays the porch
 * out around it, then adds the replay board and Doda, and calls Host for the talk with her. Host
 * ties a velhotar component to the dialogue, the won and lost sheets, the talk camera and the
 * trigger around Doda, and the sheets' buttons call that component by method name. Sheets, note
 * and talk camera are fully built and then switched off, so they start hidden. Doda must stand in
 * place before Host runs, because her position places the trigger and the trophy.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Games.Chess.Replay;
using Scribomat.Game.Scenes.Creatures;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Scenes.Menus;
using Scribomat.Game.Scenes.Story;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Docks;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The porch of the house on the swamp: a plank deck on stilts over the dark water with a lantern at each corner, a
/// table with the replay board and its hooded watcher, and Doda beside it, who offers a game of chess.
/// </summary>
public static class SwampPorch
{
    public const string HostName = "velhotar";
    public const string ButtonLabel = "Talk to Doda";
    public const string TriggerName = "Trigger Doda";
    public const string DodaName = "Doda";
    public const string WonName = "ChessWon";
    public const string LostName = "ChessLost";
    public const string DialogueName = "Dialogi";
    public const string ChoiceName = "DialogiValinta";
    public const string CameraName = "DialogiCamera";
    public const string NoteName = "NOTE";

    private static readonly Color Water = new(0.05f, 0.09f, 0.08f);
    private static readonly Color Planks = new(0.36f, 0.26f, 0.16f);
    private static readonly Color Reed = new(0.32f, 0.38f, 0.16f);

    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var spot = c.Plan.FarWall(5f, 3.2f);
        c.Plan.TryTake(spot.Position, 2.6f, solid: true, tall: false);
        var kit = new PropKit(b, c.Dressing.Palette, 69);
        var forward = Rotations.FromEuler(0, spot.Heading, 0);
        // Turns an offset by the wall spot's heading and adds it to the spot, so the whole porch
        // follows the wall it is given. Height comes last: At(0, 0.2f, 0.97f) is 0.2 out from the
        // spot and 0.97 up.
        Vector3 At(float x, float z, float y = 0) => spot.Position + Vector3.Transform(new Vector3(x, y, z), forward);

        // A pool of dark water under a plank deck on stilts, reeds round its edge, a lantern at each corner.
        b.Box("Swamp Water", At(0, 1f, 0.01f), new Vector3(8.4f, 0.02f, 6.4f), Water).Turned(0, spot.Heading, 0);
        b.Box("Porch Deck", At(0, 0, 0.14f), new Vector3(5f, 0.1f, 3.8f), Planks).Turned(0, spot.Heading, 0);
        foreach (var (x, z) in new[] { (-2.4f, -1.8f), (2.4f, -1.8f), (-2.4f, 1.8f), (2.4f, 1.8f) })
        {
            b.Primitive("Stilt", PrimitiveShape.Cylinder, At(x, z, 0.06f), new Vector3(0.18f, 0.32f, 0.18f), Planks);
            // The factor 1.04 pushes each lantern a little past its stilt, to 2.496 and 1.872,
            // which is still within the deck's half sizes of 2.5 and 1.9.
            kit.Lantern(At(x * 1.04f, z * 1.04f), 2.4f, new Color(1f, 0.75f, 0.4f), 9f);
        }
        // The fixed seed gives the same reeds each time the scene is built.
        var random = new Random(69);
        // The header has no step because a rejected spot must not count: placed goes up after a
        // reed is built, so the loop ends with exactly 44 of them.
        for (int placed = 0; placed < 44;)
        {
            // x falls in -4 to 4 and z in -2 to 4, which keeps the reeds 0.2 inside the water's
            // edges at 4.2, -2.2 and 4.2.
            float x = (float)(random.NextDouble() * 8 - 4), z = (float)(random.NextDouble() * 6 - 2);
            // Reeds stand in the water, not on the deck nor on the way up to it.
            if (MathF.Abs(x) < 2.9f && z < 3.2f) continue;
            float h = 0.6f + (float)random.NextDouble() * 0.9f;
            b.Primitive("Reed", PrimitiveShape.Cylinder, At(x, z, h / 2), new Vector3(0.04f, h, 0.04f), Reed);
            placed++;
        }

        // The table, the board on it and the watcher across; Doda at the table's end, facing the player.
        kit.Table(At(0, 0.2f, 0.16f), spot.Heading, 1.3f, 0.9f, 0.8f);
        // The table stands at 0.16 and is given 0.8 as its last size, which comes to 0.96, so the
        // board at 0.97 lies just on top of it.
        var ai = ReplayBoard.Build(b, At(0, 0.2f, 0.97f), spot.Heading, At(0, -0.55f, 0.16f));
        ai.parentti = null;
        var doda = StoryCast.Build(b, StoryCast.Doda, At(1.05f, 0.5f, 0.16f), spot.Heading - 20, objectName: DodaName);
        Host(b, c, doda, At(0, 2.6f, 1.6f), At(0.6f, 0.3f, 1.1f));
        CharacterAgents.Watcher(b, doda, ai.SceneObject.Transform, c.Rig.Camera.Transform);
        Note(b);
    }

    /// <summary>The note about the chess here, until the player has closed it once.</summary>
    private static void Note(SceneBuilder b)
    {
        var note = Sheet(b, NoteName, "Chess at the swamp house",
            "Doda plays chess on the porch: talk to her for a game. The board beside her replays games other players have finished.");
        // The component sits on an object of its own, so switching the note off does not switch
        // off what has to show and close it.
        var notice = b.Object(nameof(Notification2)).AddComponent<Notification2>();
        notice.NOTE = note;
        note.AddComponent<HelpSheet>();
        var row = b.Rect("Buttons", note.Transform.GetChild(0).SceneObject, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 20), new Vector2(640, 64));
        var ok = b.Button("OK Button", row, "OK", notice.SceneObject, nameof(Notification2.SuljeNotification), new Vector2(220, 60));
        ok.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(220, 60));
        note.SetActive(false);
    }

    private static void Host(SceneBuilder b, BlockoutContext c, SceneObject doda, Vector3 cameraAt, Vector3 lookAt)
    {
        var host = b.Object(HostName).AddComponent<velhotar>();
        host.PelaajaMatsku = c.Rig.Player;
        host.WDlookAt = doda.GetComponent<LookAtRig>();
        // A room without the hub among its hosts leaves TheDoors null here instead of failing the
        // build.
        host.TheDoors = c.Hosts.GetValueOrDefault(DoorTable.Hub)?.GetComponent<TheDoors>();
        host.DialogiCamera = b.Camera(CameraName, cameraAt, lookAt, new Color(0.04f, 0.05f, 0.06f), 55f);

        var dialogue = Sheet(b, DialogueName, "Doda",
            "Oh, hello! Father says I play chess better than he does. Do you want to try your luck against me?");
        // The row is put on the canvas's first child, the parchment panel that Sheet creates, so
        // the buttons move with the panel. Anything added to the canvas ahead of that panel would
        // break this here, in Note and in Outcome.
        var choice = b.Rect(ChoiceName, dialogue.Transform.GetChild(0).SceneObject, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 20), new Vector2(640, 64));
        Choice(b, choice, "Play chess", host, nameof(velhotar.PelaaShakkia), -160);
        Choice(b, choice, "Not now", host, nameof(velhotar.DoughterExit), 160);
        host.Dialogi = dialogue;
        host.DialogiValinta = choice;

        var won = Sheet(b, WonName, "You won!", "Doda: \"Well played! That trophy is yours. Shall we have another game?\"");
        Outcome(b, won, host);
        var lost = Sheet(b, LostName, "Doda won this time", "Doda: \"Checkmate! Don't be sad, you can try again whenever you like.\"");
        Outcome(b, lost, host);
        host.ChessWon = won;
        host.ChessLost = lost;
        Trophy(b, won, doda.Transform.Position);

        var button = b.ActionButton(c.Rig.ActionPanel, ButtonLabel, host.SceneObject, nameof(velhotar.TalkToTheWizardsDoughter));
        // The box is 2.4 high and centred 1.2 above Doda's position, so it reaches from her feet
        // upwards. It is given the same button as its action panel entry, which is why the button
        // is made first.
        var trigger = b.TriggerBox(TriggerName, doda.Transform.Position + new Vector3(0, 1.2f, 0), new Vector3(3.2f, 2.4f, 3.2f)).With<triggerLukittuOvi>(t =>
        {
            t.ActionPanel = c.Rig.ActionPanel;
            t.lukittuOviNappiCanvasUI = button;
        });
        b.Object(dodaPaikallaVaiEi.ObjectName).With<dodaPaikallaVaiEi>(d =>
        {
            d.triggeri = trigger;
            d.dodaSetti = doda;
            d.lookAt = doda.GetComponent<LookAtRig>();
            d.KontrolliCam = c.Rig.Camera.Transform;
            d.ShakkiCam = host.DialogiCamera.Transform;
        });
        // Hiding comes after the wiring. The trophy is a child of the won sheet, so it goes out of
        // sight with it.
        dialogue.SetActive(false);
        won.SetActive(false);
        lost.SetActive(false);
        host.DialogiCamera.SetActive(false);
    }

    /// <summary>A parchment sheet low on the screen with a title and a line, so the scene stays in view above it; its canvas is what is shown.</summary>
    private static SceneObject Sheet(SceneBuilder b, string name, string title, string line)
    {
        var canvas = b.ScreenCanvas(name, 30);
        var sheet = b.Panel("Sheet", canvas, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 84), new Vector2(900, 250), new Color(0.93f, 0.86f, 0.7f, 0.97f));
        var top = b.Rect("Title", sheet, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(860, 50));
        b.Label("Text", top, title, 32, TextAnchor.MiddleCenter, MenuLook.Ink).Bold = true;
        var body = b.Rect("Line", sheet, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -64), new Vector2(860, 90));
        b.Label("Text", body, line, 24, TextAnchor.UpperCenter, MenuLook.Ink).WordWrap = true;
        // The canvas is returned with the panel as its child. On the 250 high panel the line ends
        // 154 from the top and a button row of 64 set 20 from the bottom begins at 166, so 12 is
        // left between them.
        return canvas;
    }

    private static void Choice(SceneBuilder b, SceneObject parent, string label, velhotar host, string method, float x)
    {
        // The object is named after the method, so "Play chess" and both "Play again" buttons
        // carry the name "PelaaShakkia Button". Look them up through their own sheet.
        var button = b.Button(method + " Button", parent, label, host.SceneObject, method, new Vector2(280, 60));
        // At -160 and 160 with a width of 280, the pair covers -300 to -20 and 20 to 300, which
        // fits the 640 wide row with 40 between them.
        button.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, 0), new Vector2(280, 60));
    }

    private static void Outcome(SceneBuilder b, SceneObject canvas, velhotar host)
    {
        var row = b.Rect("Buttons", canvas.Transform.GetChild(0).SceneObject, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 20), new Vector2(640, 64));
        Choice(b, row, "Play again", host, nameof(velhotar.PelaaShakkia), -160);
        Choice(b, row, "Back", host, nameof(velhotar.DoughterExit), 160);
    }

    /// <summary>The cup on the table that a won game shows.</summary>
    private static void Trophy(SceneBuilder b, SceneObject won, Vector3 near)
    {
        var gold = new Color(0.95f, 0.76f, 0.25f);
        var cup = b.Object("Trophy", won);
        // The cup is a child of a screen canvas for the sake of being shown with it, but its place
        // is set in world space from Doda's position. The 0.8 lifts it from her level on the deck
        // to that of the table top.
        cup.Transform.Position = near + new Vector3(-0.45f, 0.8f, 0);
        b.Primitive("Foot", PrimitiveShape.Cylinder, new Vector3(0, 0.03f, 0), new Vector3(0.14f, 0.06f, 0.14f), gold, cup);
        b.Primitive("Stem", PrimitiveShape.Cylinder, new Vector3(0, 0.12f, 0), new Vector3(0.04f, 0.14f, 0.04f), gold, cup);
        b.Primitive("Bowl", PrimitiveShape.Sphere, new Vector3(0, 0.26f, 0), new Vector3(0.2f, 0.2f, 0.2f), gold, cup);
    }
}
