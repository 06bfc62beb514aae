using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Castle.Hubs;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Story.Cast;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The goblin's corner under the storage's barrels: in the painting story the goblin sits there by a bottle of wine,
/// and walking up to him starts his talk; the cave below the hall keeps the place where he is first met.
/// </summary>
public static class StorageGoblin
{
    public const string TalkLabel = "Talk to the goblin";

    public static void UnderTheBarrels(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        b.Object(nameof(shrinkRoom)).AddComponent<shrinkRoom>();
        if (!c.Hosts.TryGetValue(nameof(ulosTynnyrista), out var host) || host.GetComponent<ulosTynnyrista>() is not { } room) return;
        // A few steps ahead of the arrival, a little aside, turned to the player coming in.
        var at = c.Layout.Start + Vector3.Transform(new Vector3(1.2f, 0, 3.4f), Rotations.FromEuler(0, c.Layout.StartHeading, 0));
        c.Plan.TryTake(at, 1f, solid: false, tall: false);
        var toward = c.Layout.Start - at;
        float heading = MathF.Atan2(toward.X, toward.Z) * 180f / MathF.PI;
        var goblin = StoryCast.Build(b, StoryCast.Goblin, at, heading, objectName: nameof(ulosTynnyrista.GoblinPaikallaVaiEi));
        goblin.SetActive(false);

        var bottle = b.Object(nameof(ulosTynnyrista.viinipullo)).At(at + Vector3.Transform(new Vector3(0.7f, 0, 0.3f), Rotations.FromEuler(0, heading, 0)));
        var glass = new Color(0.12f, 0.32f, 0.16f);
        b.Primitive("Bottle", PrimitiveShape.Cylinder, new Vector3(0, 0.16f, 0), new Vector3(0.14f, 0.16f, 0.14f), glass, bottle);
        b.Primitive("Neck", PrimitiveShape.Cylinder, new Vector3(0, 0.38f, 0), new Vector3(0.05f, 0.08f, 0.05f), glass, bottle);
        b.Primitive("Cork", PrimitiveShape.Cylinder, new Vector3(0, 0.47f, 0), new Vector3(0.05f, 0.02f, 0.05f), new Color(0.6f, 0.45f, 0.28f), bottle);
        bottle.SetActive(false);

        var dialogue = Talk(b, room);
        var trigger = b.TriggerBox(nameof(ulosTynnyrista.GoblinTrigger), at + new Vector3(0, 1.2f, 0), new Vector3(3f, 2.4f, 3f));
        var button = b.ActionButton(c.Rig.ActionPanel, TalkLabel, host, nameof(ulosTynnyrista.AloitaDialogiGoblininKanssa));
        trigger.With<triggerLukittuOvi>(t =>
        {
            t.ActionPanel = c.Rig.ActionPanel;
            t.lukittuOviNappiCanvasUI = button;
        });
        trigger.SetActive(false);
        room.GoblinPaikallaVaiEi = goblin;
        room.GoblinTrigger = trigger;
        room.viinipullo = bottle;
        room.PelaajaJutut = c.Rig.Player;
        room.Canvas = c.Rig.ActionPanel;
        room.Dialogi = dialogue;
    }

    // The talk's panel: the story's lines come in later; until then the goblin only eyes the player.
    private static SceneObject Talk(SceneBuilder b, ulosTynnyrista room)
    {
        var canvas = b.ScreenCanvas(nameof(ulosTynnyrista.Dialogi), 30);
        var panel = b.Panel("Goblin Talk", canvas, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(760, 200), new Color(0.12f, 0.1f, 0.06f, 0.94f));
        b.Label("Goblin Line", panel, "<b>Goblin</b>\n...", 24, TextAnchor.UpperLeft, new Color(1f, 0.92f, 0.72f));
        var leave = b.Button("Leave", panel, "Leave", room.SceneObject, nameof(ulosTynnyrista.LopetaDialogiGoblininKanssa), new Vector2(180, 48));
        leave.GetComponent<Engine.UI.Retained.RectTransform>()!.Place(new Vector2(1, 0), new Vector2(1, 0), new Vector2(-16, 16), new Vector2(180, 48));
        canvas.SetActive(false);
        return canvas;
    }

    /// <summary>The cave's goblin volume, where he is met in the story; it is there until he has been.</summary>
    public static void CaveVolume(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        if (!c.Hosts.TryGetValue(nameof(takasYlos), out var host) || host.GetComponent<takasYlos>() is not { } cave) return;
        var turn = Rotations.FromEuler(0, c.Layout.StartHeading, 0);
        var at = c.Layout.Start + Vector3.Transform(new Vector3(0, 0, 6f), turn);
        cave.GoblinTrigger = b.TriggerBox(nameof(takasYlos.GoblinTrigger), at + new Vector3(0, 1.2f, 0), new Vector3(4f, 2.4f, 4f));
    }
}
