/*
 * Furnishes the tower room while its scene is being built. Dress first adds the scroll on its
 * lectern, if the room's script is present, and then the portal. Each secret pairs a trigger box
 * with a button on the rig's action panel, and the trigger is handed both. The portal and the
 * bricks that cover it are both built at one wall spot, and a stored quest value decides which
 * starts active.
 */
using System.Numerics;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Hubs;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The tower room's two secrets: an old scroll on a lectern that holds the hidden quote, and a portal to the Grim
/// prisons in the wall, bricked up until the house story has gone far enough.
/// </summary>
public static class TowerRoom
{
    public const string QuoteLabel = "Read the old scroll";
    public const string PortalLabel = "Enter the portal";

    /// <summary>Where the stairs from the castle corridor come up.</summary>
    public const int UpTheStairs = 6;
    private static readonly Color Glow = new(0.85f, 0.4f, 1f);

    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        // Without a host or its towerRoomOS component the scroll is skipped, since the button and
        // references need that script; the portal is still built.
        var room = c.Hosts.TryGetValue(nameof(towerRoomOS), out var host) ? host.GetComponent<towerRoomOS>() : null;
        if (room != null) Quote(b, c, room);
        Portal(b, c);
    }

    private static void Quote(SceneBuilder b, BlockoutContext c, towerRoomOS room)
    {
        var at = StorySpots.FreePlace(c, 406);
        var esine = b.Object("esine").At(at);
        b.Primitive("Stand", PrimitiveShape.Cylinder, new Vector3(0, 0.5f, 0), new Vector3(0.3f, 0.5f, 0.3f), new Color(0.35f, 0.22f, 0.14f), esine);
        b.Box("Top", new Vector3(0, 1.02f, 0), new Vector3(0.7f, 0.06f, 0.5f), new Color(0.4f, 0.26f, 0.16f), esine).Turned(-15f, 0, 0);
        var scroll = b.Primitive("Scroll", PrimitiveShape.Cylinder, new Vector3(0, 1.12f, 0), new Vector3(0.14f, 0.28f, 0.14f), new Color(0.95f, 0.88f, 0.68f), esine).Turned(0, 0, 90f);
        scroll.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.3f, 0.24f, 0.12f);
        StorySpots.Glow(b, esine, new Vector3(0, 1.7f, 0), new Color(1f, 0.85f, 0.55f), 1.4f);
        // The box is not a child of esine, so the lectern's position has to be added to its offset
        // here.
        var trigger = b.TriggerBox("QuoteTrigger", at + new Vector3(0, 1.2f, 0), new Vector3(2.4f, 2.4f, 2.4f));
        var button = b.ActionButton(c.Rig.ActionPanel, QuoteLabel, room.SceneObject, nameof(towerRoomOS.HiddenQuote));
        trigger.With<triggerLukittuOvi>(t =>
        {
            t.ActionPanel = c.Rig.ActionPanel;
            t.lukittuOviNappiCanvasUI = button;
        });
        // Switched off only once it is wired. The room script gets the reference below, as nothing
        // here switches it on again.
        trigger.SetActive(false);
        room.QuoteTrigger = trigger;
        room.esine = esine;
    }

    /// <summary>A free place on the wall a player up the stairs looks at (facing the middle), as near its middle as the doorways leave room.</summary>
    private static Kit.Dressing.WallSpot Ahead(BlockoutContext c, float width, float fromWall)
    {
        var from = c.Layout.Markers.TryGetValue(UpTheStairs, out var p) ? p : c.Layout.Start;
        // Points from the arrival place to the room's middle at the origin. Arriving at (0, 0, -5)
        // gives (0, 5), whose largest dot product is with side 0, +Z. A zero vector ties on all
        // sides, and MaxBy then keeps side 0.
        var look = new Vector2(-from.X, -from.Z);
        Vector2[] outward = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];
        int side = Enumerable.Range(0, 4).MaxBy(s => Vector2.Dot(outward[s], look));
        // Tries the centre first, then offsets growing to either side, so the first spot clear of
        // doors is also the nearest to the middle. If all five fail, FarWall picks instead.
        foreach (float along in new[] { 0f, 2.5f, -2.5f, 4.5f, -4.5f })
        {
            var spot = c.Plan.Spot(side, along, fromWall);
            if (!c.Plan.NearDoor(spot, width)) return spot;
        }
        return c.Plan.FarWall(width, fromWall);
    }

    private static void Portal(SceneBuilder b, BlockoutContext c)
    {
        // Unlike the tower's own host, the hub is required: the indexer throws when it is missing.
        var hub = c.Hosts[Game.Castle.Data.DoorTable.Hub];
        var spot = Ahead(c, 3.6f, 0.8f);
        c.Plan.Take(spot.Position, 2.2f);
        var kit = c.Kit?.Fork(150) ?? new PropKit(b, c.Dressing.Palette, 150);
        var hommat = b.Object("PortalHommat");
        var ring = kit.Portal(spot.Position, spot.Heading, Glow, 2.6f);
        // The ring is already placed in the room, so it keeps that pose under its new parent.
        // Ring, light and trigger all hang from hommat so that one SetActive switches them
        // together.
        ring.Transform.SetParent(hommat.Transform, keepWorld: true);
        b.Lamp("Portal Light", spot.Position + spot.Inward * 1.2f + new Vector3(0, 1.8f, 0), Glow, 7f, 1.2f).Transform.SetParent(hommat.Transform, true);
        var button = b.ActionButton(c.Rig.ActionPanel, PortalLabel, hub, nameof(TheDoors.GrimPrisons));
        var trigger = b.TriggerBox("Trigger Tower Portal", spot.Position + spot.Inward * 1.8f + new Vector3(0, 1.5f, 0), new Vector3(3.4f, 3f, 2.6f), hommat);
        trigger.With<triggerLukittuOvi>(t =>
        {
            t.ActionPanel = c.Rig.ActionPanel;
            t.lukittuOviNappiCanvasUI = button;
        });

        // The arch bricked up: stones of two shades laid in courses across it.
        var bricked = b.Object("PiilotaTakatukka").At(spot.Position).Turned(0, spot.Heading, 0);
        var stone = c.Dressing.Palette.Stone;
        for (int row = 0; row < 8; row++)
        {
            for (int col = 0; col < 5; col++)
            {
                // Odd rows shift by half a brick. Even rows run from -1.24 to 1.24 with five
                // bricks; odd rows start at -0.93, and their fifth, at 1.55, is dropped by the 1.4
                // limit, leaving four.
                float x = (col - 2f + (row % 2) * 0.5f) * 0.62f;
                if (MathF.Abs(x) > 1.4f) continue;
                var brick = b.Box("Brick", new Vector3(x, 0.2f + row * 0.38f, 0.1f), new Vector3(0.58f, 0.34f, 0.3f), stone.Color.Times(0.85f + (row + col) % 3 * 0.08f), bricked);
                // Replaces the material made from the colour above. The factor cycles through
                // 0.85, 0.93 and 1.01 along rows and columns, so neighbours differ.
                brick.GetComponent<MeshRenderer>()!.Material = stone.Times(0.85f + (row + col) % 3 * 0.08f).ToMaterial();
            }
        }
        b.Box("Mortar", new Vector3(0, 1.6f, -0.02f), new Vector3(2.9f, 3.1f, 0.2f), stone.Color.Times(0.45f), bricked);
        b.Box("Arch Stone", new Vector3(0, 3.3f, 0.1f), new Vector3(3.4f, 0.4f, 0.5f), stone.Color.Times(0.7f), bricked);
        bricked.With<BoxCollider>(col =>
        {
            col.Size = new Vector3(3f, 3.2f, 0.5f);
            col.Center = new Vector3(0, 1.6f, 0.1f);
        });

        // The portal's stones are merged with the room's: the one not wanted now is left out before they are.
        bool open = b.World.DeviceStore.GetInt(QuestKeys.ObjectiveRumulsHouse) > 7;
        hommat.SetActive(open);
        bricked.SetActive(!open);
        b.Object(nameof(TowerPortal)).With<TowerPortal>(p =>
        {
            p.PortalHommat = hommat;
            p.PiilotaTakatukka = bricked;
        });
    }
}
