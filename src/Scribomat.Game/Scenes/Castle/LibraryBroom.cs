using System.Numerics;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Online;
using Scribomat.Game.Online.Presence;
using Scribomat.Game.Player;
using Scribomat.Game.Player.Broom;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Magic;
using Scribomat.Game.Story.MenuBook;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The library's broom: a stand by the broom shop's door with the broom swaying over it, flyable by its owner only
/// (the whole set is hidden from anyone else), and chairs floating over the reading tables.
/// </summary>
public static class LibraryBroom
{
    public const string SetName = "LibraryBroomSet";
    public const string ShopDoor = "VavorirariDErizeLibrary";

    private static readonly Color Post = new(0.28f, 0.17f, 0.09f);
    private static readonly Color Brass = new(0.85f, 0.66f, 0.3f);
    private static readonly Color Seat = new(0.42f, 0.25f, 0.12f);
    private static readonly Color Cushion = new(0.45f, 0.1f, 0.14f);

    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        FloatingChairs(b);
        var door = c.Layout.Doors.FirstOrDefault(d => d.Exit.Method == ShopDoor);
        if (door == null) return;
        // Beside where a rider lands back (in front of the shop's door), facing into the room.
        var along = new Vector3(door.Outward.Z, 0, -door.Outward.X);
        var stand = door.Inside(BlockoutLayout.Inset) + along * 3f;
        float heading = FacingTurn.Heading(stand, stand - door.Outward);

        var set = b.Object(SetName).At(stand);
        b.Primitive("Stand Post", PrimitiveShape.Cylinder, new Vector3(0, 0.55f, 0), new Vector3(0.1f, 1.1f, 0.1f), Post, set);
        b.Primitive("Stand Cradle", PrimitiveShape.Box, new Vector3(0, 1.12f, 0), new Vector3(0.5f, 0.06f, 0.14f), Brass, set);
        var hovering = b.Object("Hovering Broom", set).At(0, 1.35f, 0).Turned(0, heading, 0);
        BroomTemplates.Broomstick(b, hovering);
        hovering.With<heilutaLuutaa>(h => h.direction = Vector3.UnitY);
        var trigger = b.TriggerBox(RoomStores.FlyTrigger, new Vector3(0, 1.3f, 0), new Vector3(2.6f, 2.6f, 2.6f), set);

        var mount = BroomRig.Build(b, c.Rig, trigger, hovering, stand, heading, library: true);
        mount.Kontrollit = b.World.FindIncludingInactive(achievementsUI.TouchControlsName);
        b.World.Find(otaVerkkoYhteys.BroomPlace)?.Transform.SetParent(set.Transform);
        b.Object("PiilotaJosEiOleLuutaa").With<PiilotaJosEiOleLuutaa>(p => p.BroomSetti = set);
    }

    /// <summary>Three chairs adrift over the middle of the room, each on a wave of its own.</summary>
    private static void FloatingChairs(SceneBuilder b)
    {
        Vector3[] places = [new(-4f, 2.2f, 2.5f), new(4f, 2.5f, -2f), new(0.5f, 2.8f, 4.5f)];
        for (int i = 0; i < places.Length; i++)
        {
            var chair = b.Object("BroomChair " + i).At(places[i]);
            b.Primitive("Seat", PrimitiveShape.Box, Vector3.Zero, new Vector3(0.5f, 0.08f, 0.5f), Seat, chair);
            b.Primitive("Cushion", PrimitiveShape.Box, new Vector3(0, 0.06f, 0), new Vector3(0.44f, 0.05f, 0.44f), Cushion, chair);
            b.Primitive("Back", PrimitiveShape.Box, new Vector3(0, 0.32f, -0.22f), new Vector3(0.5f, 0.6f, 0.06f), Seat, chair);
            foreach (var (x, z) in new[] { (-0.21f, -0.21f), (0.21f, -0.21f), (-0.21f, 0.21f), (0.21f, 0.21f) })
                b.Primitive("Leg", PrimitiveShape.Cylinder, new Vector3(x, -0.24f, z), new Vector3(0.05f, 0.45f, 0.05f), Seat, chair);
            chair.AddComponent<BroomChair>();
        }
    }
}
