/*
 * Furnishes the dungeon after the DungeonGenerator on the same object has laid out its rooms.
 * Start calls Furnish at once or hooks it to Finished. Furnish moves the objects the scene handed
 * over, instantiates a template whose callback runs Build, puts stone on the generator's boxes and
 * last merges the meshes. Build and its static helpers hang their props under one root and read
 * room cells and sizes from the generator. The merge has to come last, since it works on the
 * objects and materials found at that moment.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Kits;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.SealedDungeon;
using Scribomat.Game.Castle.Monsters;
using Scribomat.Game.Economy.Potions;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Scenes.Kit.Surfaces;

namespace Scribomat.Game.Scenes.SealedDungeon;

/// <summary>
/// Furnishes a level once the generator has laid it out: stone on its floors and walls, torches, the stairs up in the
/// first room and the glowing stairs down in the last, coin heaps and a bottle, and the sleeping dungeon master with
/// the volumes that wake it. The arrival looks from the first room's middle towards the way on.
/// </summary>
public sealed class DungeonLevelDresser : Component
{
    public const string FurnishingTemplate = "DungeonFurnishing";
    /// <summary>
    /// The scene creates an object under this name before the level exists, and Furnish looks it up
    /// by the same name to move it.
    /// </summary>
    public const string ArrivalLook = "suora4";
    public const string CoinHeap = "CoinHeap";
    public const string Bottle = "DungeonBottle";

    /// <summary>
    /// Set by the scene before Start. Without a palette nothing is furnished, while a null door
    /// trigger or monster is just passed over.
    /// </summary>
    public Palette? palette;
    public SceneObject? backOut, exitti, monster;

    /// <summary>The level is furnished.</summary>
    public bool Furnished { get; private set; }

    protected override void Start()
    {
        if (GetComponent<DungeonGenerator>() is not { } generator) return;
        // A handler added after Finished was raised would miss it, so a generator that is already
        // done is furnished directly.
        if (generator.IsFinished) Furnish(generator);
        else generator.Finished += Furnish;
    }

    private void Furnish(DungeonGenerator g)
    {
        // Furnished is set before the work starts, so a second Finished adds nothing twice. With
        // no rooms or no palette it stays false, and a later call can still furnish.
        if (Furnished || g.Rooms.Count == 0 || palette == null) return;
        Furnished = true;
        var rooms = g.Rooms;
        var first = rooms[0];
        var last = rooms[^1];
        // Level direction of length 1 from the first room to the second, so centres (6, 0, 6) and
        // (6, 0, 30) give (0, 0, 1). A lone room uses +Z.
        var way = Flat((rooms.Count > 1 ? rooms[1].Center : first.Center + Vector3.UnitZ) - first.Center);
        var look = World.Find(ArrivalLook) ?? World.CreateObject(ArrivalLook);
        look.Transform.Position = first.Center + way * 3f + new Vector3(0, 1.6f, 0);

        // Assigned inside the template callback and kept out here because the merge needs its
        // Baked result; until the callback has run it is null.
        PropKit? kit = null;
        var stone = palette;
        World.Templates.Add(FurnishingTemplate, b =>
        {
            // The kit gets the seed the layout was made with, which ties its random turns to the
            // level.
            kit = new PropKit(b, stone, g.UsedSeed);
            return Build(b, kit, g);
        });
        var furnishing = World.Instantiate(FurnishingTemplate, Vector3.Zero, Quaternion.Identity);

        // The way back out is open anywhere in the first room; the way on by the stairs down in the last.
        Place(backOut, first.Center + new Vector3(0, 1.5f, 0));
        // The trigger stops half a unit short of the room's edge on each side: 4 by 3 cells of 3
        // units give 11 by 8.
        if (backOut?.GetComponent<BoxCollider>() is { } room) room.Size = new Vector3(first.Width * g.CellSize - 1f, 3f, first.Depth * g.CellSize - 1f);
        Place(exitti, last.Center + new Vector3(0, 1.5f, 0));

        // With 8 rooms the monster lies in room 4, with 3 in room 1. With two rooms it takes the
        // last, and with one it shares the arrival room.
        var lair = rooms.Count >= 3 ? rooms[rooms.Count / 2] : last;
        if (monster != null)
        {
            monster.Transform.Position = lair.Center;
            var ai = monster.GetComponent<SnakeAI>();
            // The first room is left out of the roaming points; a level of one room gives an empty
            // array.
            if (ai != null) ai.roamPoints = rooms.Skip(1).Select(r => r.Center).ToArray();
        }

        // Materials and the static mark must be on the generator's boxes before they are merged
        // with the furnishings.
        Surfaces(g);
        var merged = Descendants(g.SceneObject);
        merged.AddRange(Descendants(furnishing));
        StaticBatcher.Combine(World, merged, kit?.Baked());
    }

    /// <summary>
    /// Positions are level coordinates, which holds because the template is instantiated at the
    /// origin unturned. Props made in world space are parented with their world place kept;
    /// anything not put under root would be missed by the merge.
    /// </summary>
    private SceneObject Build(SceneBuilder b, PropKit kit, DungeonGenerator g)
    {
        var root = b.Object("Dungeon Furnishing");
        var rooms = g.Rooms;
        var first = rooms[0];
        var last = rooms[^1];
        // Must match the direction worked out in Furnish, or the stairs up would no longer stand
        // behind the arrival's view.
        var way = Flat((rooms.Count > 1 ? rooms[1].Center : first.Center + Vector3.UnitZ) - first.Center);
        var flame = new Color(1f, 0.62f, 0.25f);
        for (int i = 0; i < rooms.Count; i++)
        {
            var room = rooms[i];
            foreach (var (at, heading) in WallMiddles(g, room))
                kit.Torch(at + new Vector3(0, 2.2f, 0), heading, flame, 11f).Transform.SetParent(root.Transform, true);
            Corners(kit, g, room, root, i);
            // The arrival room gets no waker, so standing at the start does not rouse the monster.
            if (i > 0) Waker(b, g, room, root);
        }

        // The way out: worn stairs up against the wall behind the arrival.
        float upHeading = HeadingOf(way);
        // Back from the centre to 0.3 short of the room's edge: a span of 4 cells of 3 units puts
        // the foot 5.7 behind the centre.
        var upFoot = first.Center - way * (HalfSpan(first, way, g.CellSize) - 0.3f);
        Steps(b, root, "Stairs Up", upFoot, upHeading, new Color(0.5f, 0.47f, 0.42f), new Color(0.08f, 0.07f, 0.05f));
        b.Lamp("Stairs Up Light", upFoot + new Vector3(0, 2.4f, 0) + way * 1.2f, new Color(0.9f, 0.8f, 0.6f), 8f, 1.2f).Transform.SetParent(root.Transform, true);

        // The way on: glowing steps going down in the last room.
        Steps(b, root, "Stairs Down", last.Center - new Vector3(0, 0, 1.2f), 0f, new Color(0.3f, 0.8f, 0.5f), new Color(0.15f, 0.5f, 0.3f));
        b.Lamp("Stairs Down Light", last.Center + new Vector3(0, 2.2f, 0), new Color(0.4f, 1f, 0.6f), 10f, 1.6f).Transform.SetParent(root.Transform, true);

        // Finds lie in the rooms between.
        for (int i = 1; i < rooms.Count - 1; i++)
        {
            var spot = rooms[i].Center + new Vector3(g.CellSize * 0.8f, 0, g.CellSize * 0.6f);
            // Odd rooms get coins and room 2 the bottle, so 8 rooms give coins in 1, 3 and 5 and
            // leave 4 and 6 without a find. The bottle needs at least four rooms.
            if (i % 2 == 1) Coins(b, kit, root, spot);
            else if (i == 2) Potion(b, root, spot);
        }
        // With two rooms the loop above never runs, so the coins go into the last one.
        if (rooms.Count == 2) Coins(b, kit, root, last.Center + new Vector3(g.CellSize, 0, g.CellSize));

        // One vault of stone over the whole level, resting on the walls.
        var middle = (g.CellCenter(0, 0) + g.CellCenter(g.GridWidth - 1, g.GridDepth - 1)) / 2;
        // Half the slab's 0.3 thickness is added to the wall height, so its underside meets the
        // wall tops.
        kit.Box(root, "Ceiling", middle + new Vector3(0, g.WallHeight + 0.15f, 0), new Vector3(g.GridWidth * g.CellSize, 0.3f, g.GridDepth * g.CellSize), kit.Palette.Ceiling);
        return root;
    }

    /// <summary>
    /// Four blocks, each standing on the floor and 0.5 further from the foot, with tops at 0.12,
    /// 0.36, 0.6 and 0.84. They climb along -Z turned by the heading, so heading 0 climbs away from
    /// +Z.
    /// </summary>
    private static void Steps(SceneBuilder b, SceneObject root, string name, Vector3 foot, float heading, Color stone, Color glow)
    {
        var turn = Rotations.FromEuler(0, heading, 0);
        var forward = Vector3.Transform(-Vector3.UnitZ, turn);
        for (int s = 0; s < 4; s++)
        {
            var step = b.Box(name + " " + s, foot + forward * (0.5f * s) + new Vector3(0, 0.06f + s * 0.12f, 0), new Vector3(2.4f, 0.12f + s * 0.24f, 0.5f), stone, root);
            step.Transform.LocalRotation = turn;
            step.GetComponent<MeshRenderer>()!.Material.Emission = glow;
        }
    }

    private static void Coins(SceneBuilder b, PropKit kit, SceneObject root, Vector3 at)
    {
        kit.Chest(at + new Vector3(0.9f, 0, 0), 0f).Transform.SetParent(root.Transform, true);
        // Centred 1 unit up with a height of 2, so the volume reaches down to the floor where the
        // player walks.
        var heap = b.TriggerBox(CoinHeap, at + new Vector3(0, 1f, 0), new Vector3(1.8f, 2f, 1.8f), root);
        heap.AddComponent<coinDetectorForDungeon>();
        var spill = b.Object("Coin Spill", heap).At(0, -0.5f, 0);
        spill.AddComponent<dungeonMoneyMachine>();
        b.Lamp("Coin Glint", at + new Vector3(0, 1.4f, 0), new Color(1f, 0.8f, 0.3f), 4f, 0.9f).Transform.SetParent(root.Transform, true);
    }

    private static void Potion(SceneBuilder b, SceneObject root, Vector3 at)
    {
        var bottle = b.TriggerBox(Bottle, at + new Vector3(0, 0.6f, 0), new Vector3(1.4f, 1.2f, 1.4f), root);
        // The detector gets the canvas by template name, not as an object, so that name has to
        // stay the one the template is registered under.
        bottle.With<potionDetectorForDungeon>(p => p.potionFoundCanvas = PotionFoundBlue.TemplateName);
        var glass = b.Primitive("Glass", PrimitiveShape.Cylinder, new Vector3(0, -0.25f, 0), new Vector3(0.22f, 0.36f, 0.22f), new Color(0.3f, 0.5f, 1f), bottle);
        glass.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.15f, 0.25f, 0.6f);
    }

    /// <summary>
    /// Covers the room's whole floor area, 3 units high. It reads the monster field, so it cannot
    /// be static like its neighbours.
    /// </summary>
    private void Waker(SceneBuilder b, DungeonGenerator g, DungeonRoom room, SceneObject root)
    {
        var size = new Vector3(room.Width * g.CellSize, 3f, room.Depth * g.CellSize);
        b.TriggerBox("Monster Waker", room.Center + new Vector3(0, 1.5f, 0), size, root).With<DungeonMonsterWaker>(w => w.Monsu = monster);
    }

    private static void Corners(PropKit kit, DungeonGenerator g, DungeonRoom room, SceneObject root, int index)
    {
        float hx = room.Width * g.CellSize / 2 - 0.8f, hz = room.Depth * g.CellSize / 2 - 0.8f;
        var corners = new[] { new Vector3(-hx, 0, -hz), new Vector3(hx, 0, hz), new Vector3(hx, 0, -hz), new Vector3(-hx, 0, hz) };
        for (int c = 0; c < corners.Length; c++)
        {
            var at = room.Center + corners[c];
            // Adding the room's index shifts the order: room 0 starts with a barrel in the first
            // corner, room 1 with a column. Each room still gets one of each kind.
            var prop = ((c + index) % 4) switch
            {
                0 => kit.Barrel(at),
                1 => kit.Column(at, g.WallHeight, 0.8f),
                2 => kit.Crate(at, 0.9f, kit.Range(0f, 90f)),
                _ => kit.Stalagmite(at, 1.1f),
            };
            prop.Transform.SetParent(root.Transform, true);
        }
    }

    /// <summary>The middle of each side of a room that is solid wall, with the heading that faces into the room.</summary>
    private static IEnumerable<(Vector3 At, float Heading)> WallMiddles(DungeonGenerator g, DungeonRoom room)
    {
        // Whole-number division picks the middle cell: X 5 and width 4 give 7. The cells just
        // outside, here X 4 and X 9, decide whether a side is wall; an opening there means no
        // torch.
        int mx = room.X + room.Width / 2, mz = room.Z + room.Depth / 2;
        float half = g.CellSize / 2 - 0.2f;
        if (!g.IsFloor(mx, room.Z - 1)) yield return (g.CellCenter(mx, room.Z) - new Vector3(0, 0, half), 0f);
        if (!g.IsFloor(mx, room.Z + room.Depth)) yield return (g.CellCenter(mx, room.Z + room.Depth - 1) + new Vector3(0, 0, half), 180f);
        if (!g.IsFloor(room.X - 1, mz)) yield return (g.CellCenter(room.X, mz) - new Vector3(half, 0, 0), 90f);
        if (!g.IsFloor(room.X + room.Width, mz)) yield return (g.CellCenter(room.X + room.Width - 1, mz) + new Vector3(half, 0, 0), -90f);
    }

    // Stone for the generator's plain boxes, laid on in world space so the joints run on across them.
    private void Surfaces(DungeonGenerator g)
    {
        var floor = palette!.Floor.ToMaterial();
        var wall = palette.Wall.ToMaterial();
        foreach (var o in Descendants(g.SceneObject))
        {
            if (o.GetComponent<MeshRenderer>() is not { } r) continue;
            // The name "Floor" alone decides which stone is used, so renaming the generator's
            // floor objects would turn them into wall. Each renderer gets its own clone.
            r.Material = o.Name == "Floor" ? floor.Clone() : wall.Clone();
            o.IsStatic = true;
        }
    }

    /// <summary>
    /// Measures along the axis the direction mostly follows: (0.6, 0, 0.8) uses the depth. An exact
    /// diagonal also uses the depth.
    /// </summary>
    private static float HalfSpan(DungeonRoom room, Vector3 way, float cell) =>
        MathF.Abs(way.X) > MathF.Abs(way.Z) ? room.Width * cell / 2 : room.Depth * cell / 2;

    /// <summary>
    /// Degrees from +Z towards +X: (0, 0, 1) gives 0 and (1, 0, 0) gives 90.
    /// </summary>
    private static float HeadingOf(Vector3 way) => MathF.Atan2(way.X, way.Z) * 180f / MathF.PI;

    private static Vector3 Flat(Vector3 v)
    {
        var f = new Vector3(v.X, 0, v.Z);
        // Normalizing a zero vector would give NaN, so lengths under 0.001 fall back to +Z.
        return f.LengthSquared() < 1e-6f ? Vector3.UnitZ : Vector3.Normalize(f);
    }

    private static void Place(SceneObject? o, Vector3 at)
    {
        if (o != null) o.Transform.Position = at;
    }

    /// <summary>
    /// Depth first with the root itself included, gathered into a list so the hierarchy is not
    /// being walked while the merge works on it.
    /// </summary>
    private static List<SceneObject> Descendants(SceneObject root)
    {
        var list = new List<SceneObject>();
        void Walk(Transform t)
        {
            list.Add(t.SceneObject);
            for (int i = 0; i < t.ChildCount; i++) Walk(t.GetChild(i));
        }
        Walk(root.Transform);
        return list;
    }
}
