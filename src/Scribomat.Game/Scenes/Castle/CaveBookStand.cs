using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Online.Guestbook;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The cave's book: a stand ("standi") in a rocky nook of the tunnel's wall, lit by two torches; "[F] Read the cave
/// book" opens it, and the way back from the book arrives in front of the stand (spawn id 66).
/// </summary>
public static class CaveBookStand
{
    public const string StandName = "standi";
    public const string ButtonLabel = "Read the cave book";
    public const int ArrivalId = takaisinNappi.CaveStandRoom;

    /// <summary>The nook, the stand, its torches and the arrival point before it.</summary>
    public static void Build(SceneBuilder b, BlockoutLayout layout)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(layout);
        var kit = new PropKit(b, Palettes.Cave, 66);
        // The nook is in the middle of a wall without a door.
        int side = Enumerable.Range(0, 4).Where(s => layout.Doors.All(d => d.Side != s)).DefaultIfEmpty(1).First();
        var (wall, inward) = side switch
        {
            0 => (new Vector3(0, 0, layout.Depth / 2), -Vector3.UnitZ),
            1 => (new Vector3(layout.Width / 2, 0, 0), -Vector3.UnitX),
            2 => (new Vector3(0, 0, -layout.Depth / 2), Vector3.UnitZ),
            _ => (new Vector3(-layout.Width / 2, 0, 0), Vector3.UnitX),
        };
        float heading = FacingTurn.Heading(Vector3.Zero, inward);
        var turn = Rotations.FromEuler(0, heading, 0);
        Vector3 At(float x, float y, float z) => wall + Vector3.Transform(new Vector3(x, y, z), turn);

        var nook = kit.Root("Cave Nook", At(0, 0, 0.6f), heading);
        var rock = new Color(0.34f, 0.31f, 0.29f);
        foreach (var x in new[] { -2.3f, 2.3f })
        {
            b.SolidBox("Nook Wall " + (x < 0 ? "L" : "R"), new Vector3(x, 1.8f, 1.6f), new Vector3(1.2f, 3.6f, 3.2f), rock, nook).Static();
            kit.Rock(At(x * 1.25f, 0, 3.6f), 1.1f);
        }
        b.Box("Nook Roof", new Vector3(0, 3.7f, 1.4f), new Vector3(5.8f, 0.5f, 3.4f), rock.Times(0.8f), nook).Static();

        var stand = kit.Lectern(At(0, 0, 1.6f), heading);
        stand.Name = StandName;
        stand.AddComponent<lahetaNappi>();
        kit.Torch(At(-1.6f, 1.9f, 0.75f), heading);
        kit.Torch(At(1.6f, 1.9f, 0.75f), heading);
        kit.Stalagmite(At(-1.2f, 0, 2.6f), 0.9f);
        b.Object("Arrival " + ArrivalId).At(At(0, PlayerRig.CapsuleHeight * 0.5f, 4.2f));
        b.Object("Trigger Point " + StandName).At(At(0, 1.3f, 2.9f));
    }

    /// <summary>"[F] Read the cave book" on the action panel while the player stands before the stand.</summary>
    public static void Trigger(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        // Built before the player, not woken yet: found among the scene's objects, not by the world's search.
        var stand = b.World.Objects.Last(o => o.Name == StandName);
        var point = b.World.Objects.Last(o => o.Name == "Trigger Point " + StandName);
        var button = b.ActionButton(c.Rig.ActionPanel, ButtonLabel, stand, nameof(lahetaNappi.CAVElataaNaytaVieraskirja));
        b.TriggerBox("Trigger Luolakirja", point.Transform.Position, new Vector3(2.4f, 2.6f, 2f))
            .With<triggerLukittuOvi>(t =>
            {
                t.ActionPanel = c.Rig.ActionPanel;
                t.lukittuOviNappiCanvasUI = button;
            });
    }
}
