using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Hubs;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Story;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Painting;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The goblin's corner under the storage's barrels: in the painting story the goblin sits there by a bottle of wine,
/// and walking up to him starts his talk; the cave below the hall keeps the place where he is first met.
/// </summary>
public static class StorageGoblin
{
    public const string TalkLabel = "Talk to the goblin";

    /// <summary>Shrunk by the potion at the barrel, the player comes in where the barrel's way in brings them.</summary>
    public static void ShrunkArrival(SceneBuilder b, BlockoutLayout layout)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(layout);
        b.Object("Arrival " + EnterTheBarrelQuest.ShrunkRoom).At(layout.Start + new Vector3(0, PlayerRig.CapsuleHeight * 0.5f, 0));
    }

    public static void UnderTheBarrels(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        b.Object(nameof(shrinkRoom)).AddComponent<shrinkRoom>();
        if (!c.Hosts.TryGetValue(nameof(ulosTynnyrista), out var host) || host.GetComponent<ulosTynnyrista>() is not { } room) return;
        // A few steps ahead of the arrival, a little aside, turned to the player coming in.
        var at = c.Layout.Ahead(3.4f, 1.2f);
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

    public static readonly string[] Lines =
    [
        "Psst! Small as a cork, are you? Then you drank it. Good.",
        "The caretaker waits for you in Barrel Town. Climb into that barrel over there, and mind the wine.",
    ];

    // The goblin's word on where the caretaker is; its end gives the controls back.
    private static SceneObject Talk(SceneBuilder b, ulosTynnyrista room) =>
        b.Typed(nameof(ulosTynnyrista.Dialogi), StoryCast.Goblin, Lines, room.SceneObject, nameof(ulosTynnyrista.LopetaDialogiGoblininKanssa)).SceneObject;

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
