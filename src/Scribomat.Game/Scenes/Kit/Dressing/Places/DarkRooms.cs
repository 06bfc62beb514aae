/*
 * Fills a room with props, one public method for each kind of room, and returns nothing: pieces
 * are built straight through the context's Kit. Places come from the wall runs, from the plan's
 * scatter calls, or from sums on Width and Depth with the room centred on the origin. TryTake and
 * TryPlace can turn a place down, so the order of calls decides what still gets in when a room is
 * crowded. FloodedMaze and GhostPortal call FloodedHall first and add to its result, while the
 * private methods build single details that the rooms use.
 */
using System.Numerics;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Scenes.Kit.Surfaces;

namespace Scribomat.Game.Scenes.Kit.Dressing.Places;

/// <summary>
/// Dungeons, caves, prisons, the arena, the haunted and swamp houses and the flooded halls: dark places, lit by
/// torches, braziers, moonlit windows and glowing things so that walls, floor and doors can be told apart.
/// </summary>
internal static class DarkRooms
{
    public static void Dungeon(DressContext c)
    {
        var k = c.Kit;
        c.Torches(4.5f, 2.8f);
        c.AlongWalls(6f, 0.9f, 2.4f, s => k.Bars(s.Position, s.Heading, 2.4f, 3f), 0.35f);
        // One random draw picks barrel or crate; only the crate branch draws again, for its turn,
        // so the choice also shifts what later draws return.
        c.AlongWalls(3f, 0.6f, 1f, s =>
        {
            if (k.Random.NextDouble() < 0.5) k.Barrel(s.Position, 1f);
            else k.Crate(s.Position, 0.8f, k.Range(0, 90));
        }, 0.4f);
        Chains(c);
        Puddles(c, new Color(0.2f, 0.25f, 0.3f));
        foreach (var p in c.Plan.ScatterInside(c.Random, c.Count(2), 0.8f, tall: true)) k.Column(p, c.Ceiling, 1f);
        foreach (var p in c.Plan.ScatterInside(c.Random, c.Count(2), 0.6f, tall: false)) k.Brazier(p, c.Light.Lamp, 11f);
    }

    /// <summary>
    /// Each chain is merged into a single mesh, so eight links cost one part. The root hangs 2.2
    /// above the spot and links step down by 0.13, which puts the last one 0.91 lower, at 1.29.
    /// </summary>
    private static void Chains(DressContext c)
    {
        var k = c.Kit;
        c.AlongWalls(5f, 0.1f, 0.6f, s =>
        {
            var chain = k.Root("Chains", s.Position + new Vector3(0, 2.2f, 0), s.Heading);
            var links = new MeshBuilder();
            for (int i = 0; i < 8; i++)
                links.Append(ShapeMeshes.Ring(0.3f), Matrix4x4.CreateScale(0.12f, 0.04f, 0.18f) * Matrix4x4.CreateRotationX(i % 2 == 0 ? 1.57f : 0f) * Matrix4x4.CreateTranslation(0, -i * 0.13f, 0.08f), Color.White);
            k.Part(chain, "Links", links.ToMesh("Chain"), Vector3.Zero, Vector3.One, c.Palette.Metal);
        }, 0.3f);
    }

    /// <summary>
    /// Puddles are flat and asked for with solid: false, since they are only to be looked at. The
    /// disc is raised by 0.01 so that it does not share a plane with the level of its root.
    /// </summary>
    private static void Puddles(DressContext c, Color water)
    {
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(3), 1f, solid: false, tall: false))
        {
            var root = c.Kit.Root("Puddle", p);
            c.Kit.Part(root, "Water", PrimitiveShape.Cylinder, new Vector3(0, 0.01f, 0), new Vector3(c.Kit.Range(1f, 2.2f), 0.01f, c.Kit.Range(0.8f, 1.6f)), new Surface(SurfaceKind.Water, water));
        }
    }

    public static void Cave(DressContext c)
    {
        var k = c.Kit;
        // Rock against the walls hides their straight lines; spikes hang from the roof and rise from the floor.
        c.AlongWalls(3.5f, 0.8f, 2.5f, s => k.Rock(s.Position, k.Range(1.6f, 2.6f)), 0.9f);
        // Hanging spikes use a scattered floor point lifted by the ceiling height. They are asked
        // for as neither solid nor tall because they stay overhead; the standing ones below ask
        // for both.
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(10), 0.5f, solid: false, tall: false))
            k.Stalagmite(p + new Vector3(0, c.Ceiling, 0), k.Range(0.8f, 2f), down: true);
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(6), 0.5f, solid: true, tall: true))
            k.Stalagmite(p, k.Range(0.8f, 2.4f));
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(6), 0.3f, solid: false, tall: false))
            k.Mushroom(p, k.Range(0.3f, 0.6f), c.Palette.Accent, glow: k.Random.NextDouble() < 0.5);
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(3), 0.4f, solid: false, tall: false))
            k.Glow(k.Root("Crystal", p), "Shard", ShapeMeshes.Pyramid, new Vector3(0, 0.5f, 0), new Vector3(0.4f, 1f, 0.4f), c.Palette.Accent, 0.8f);
        Puddles(c, new Color(0.18f, 0.24f, 0.28f));
        c.Torches(5f, 2.6f);
    }

    public static void Prison(DressContext c)
    {
        var k = c.Kit;
        // Cells along the walls: bars across, a bench and a bucket inside.
        c.AlongWalls(4f, 2.4f, 3.6f, s =>
        {
            k.Bars(s.Position, s.Heading, 3.6f, 3.2f);
            k.Bench(s.Moved(-1.8f).Position, s.Heading, 1.6f);
        }, 0.8f);
        Chains(c);
        c.Torches(4.5f, 3f);
        foreach (var p in c.Plan.ScatterInside(c.Random, c.Count(2), 0.6f, tall: false)) k.Brazier(p, c.Light.Lamp, 12f);
        Puddles(c, new Color(0.2f, 0.24f, 0.28f));
    }

    public static void ArenaHall(DressContext c)
    {
        var k = c.Kit;
        c.AlongWalls(3f, 0.3f, 1.8f, s => k.WeaponRack(s.Position, s.Heading), 0.6f);
        c.AlongWalls(6f, 0.05f, 1.2f, s => k.Banner(s.Position + new Vector3(0, c.Ceiling - 0.6f, 0), s.Heading, c.Palette.Accent, 3.2f));
        foreach (var p in c.Plan.ScatterInside(c.Random, c.Count(3), 0.7f, tall: true)) Dummy(c, p);
        foreach (var p in c.Plan.ScatterInside(c.Random, c.Count(2), 1.4f, tall: false)) k.Bench(p, k.Range(0, 180), 2.4f);
        // This loop goes through TryPlace itself so that it can state tall: false and solid:
        // false; the brazier is built by the callback, so a refused spot leaves nothing behind.
        foreach (var spot in c.Plan.AlongWalls(8f, 1.2f, 0.8f)) c.TryPlace(spot.Position, 0.5f, () => k.Brazier(spot.Position, c.Light.Lamp, 12f), tall: false, solid: false);
        c.Torches(5f, 3f);
    }

    /// <summary>A straw training dummy on a post.</summary>
    private static void Dummy(DressContext c, Vector3 at)
    {
        var k = c.Kit;
        // A random heading over the full circle keeps several dummies in one hall from facing the
        // same way.
        var root = k.Root("Dummy", at, k.Range(0, 360));
        var straw = Surface.Plain(new Color(0.8f, 0.66f, 0.35f));
        k.Part(root, "Post", PrimitiveShape.Cylinder, new Vector3(0, 0.9f, 0), new Vector3(0.12f, 1.8f, 0.12f), c.Palette.Wood);
        k.Part(root, "Body", PrimitiveShape.Capsule, new Vector3(0, 1.4f, 0), new Vector3(0.6f, 1f, 0.4f), straw);
        k.Part(root, "Head", PrimitiveShape.Sphere, new Vector3(0, 2.15f, 0), new Vector3(0.4f, 0.4f, 0.4f), straw);
        k.Box(root, "Arms", new Vector3(0, 1.6f, 0), new Vector3(1.4f, 0.12f, 0.12f), c.Palette.Wood);
        // The round solid is centred at 1.1 with height 2.2, so it starts at the floor. It follows
        // the post and body; the arms reach 0.7 to either side, beyond the 0.35 given here.
        k.SolidRound(root, new Vector3(0, 1.1f, 0), 2.2f, 0.35f);
    }

    public static void Arena(DressContext c)
    {
        var k = c.Kit;
        // Stands of stone steps round the sand, braziers and banners between them.
        c.AlongWalls(6f, 1.3f, 5.6f, s =>
        {
            var stand = k.Root("Stand", s.Position, s.Heading);
            // Each step is a full block down to the floor: centre and half height grow together,
            // so the bottom stays at 0 while the tops come to 0.6, 1.8 and 3. Steps go back by
            // their own depth of 0.8 and so touch without overlapping, and each is 8 percent
            // darker than the one before so the edges show.
            for (int i = 0; i < 3; i++)
                k.Box(stand, "Step", new Vector3(0, 0.3f + i * 0.6f, -i * 0.8f + 0.4f), new Vector3(5.6f, 0.6f + i * 1.2f, 0.8f), c.Palette.Stone.Times(1f - i * 0.08f));
            // One box stands in for the three steps. Its depth runs from -1.6 to 0.8, exactly the
            // span of the blocks, so a change to the step count or depth has to be made here too.
            k.Solid(stand, new Vector3(0, 1f, -0.4f), new Vector3(5.6f, 2f, 2.4f));
        }, 0.85f);
        c.AlongWalls(6f, 0.05f, 1.2f, s => k.Banner(s.Position + new Vector3(0, c.Ceiling - 0.5f, 0), s.Heading, c.Palette.Accent, 3f));
        var half = c.Plan.InnerHalf;
        int n = 8;
        // Braziers stand on an ellipse that follows the inner floor; the Y of InnerHalf is the
        // half size along world Z. Index 0 gives (0, half.Y) and index 2 gives (half.X, 0). When
        // either half is 1 or less, no brazier is placed.
        for (int i = 0; i < n; i++)
        {
            float a = i * MathF.Tau / n;
            var p = new Vector3(MathF.Sin(a) * half.X, 0, MathF.Cos(a) * half.Y);
            if (half.X > 1 && half.Y > 1) c.TryPlace(p, 0.5f, () => k.Brazier(p, c.Light.Lamp, 13f), tall: false);
        }
        foreach (var p in c.Plan.ScatterInside(c.Random, c.Count(2), 0.7f, tall: true)) Dummy(c, p);
    }

    public static void HauntedHouse(DressContext c)
    {
        var k = c.Kit;
        var moon = c.Light.Sky.Times(1.8f);
        c.AlongWalls(4f, 0.05f, 1.2f, s => k.Window(s.Position + new Vector3(0, 3.2f, 0), s.Heading, 1.3f, 2.2f, moon, lights: true), 0.6f);
        c.AlongWalls(2.6f, 0.25f, 2.2f, s => k.Bookshelf(s.Position, s.Heading, 2.2f, 3f), 0.45f);
        c.AlongWalls(3f, 0.4f, 1.5f, s => k.Wardrobe(s.Position, s.Heading, 1.4f, 2.3f), 0.3f);
        c.AlongWalls(3.5f, 0.35f, 1.4f, s => k.Cupboard(s.Position, s.Heading), 0.35f);
        // The last angle hangs each picture up to 8 askew to either side.
        c.AlongWalls(3f, 0.05f, 1.2f, s => k.Painting(s.Position + new Vector3(0, 3.2f, 0), s.Heading, 1f, 1.3f).Turned(0, s.Heading, k.Range(-8, 8)), 0.5f);
        // The candle and books are offset along the world's X, not the table's. That works because
        // the table turns by 20 at most, which keeps both points over its 1.8 by 1 top. The chair
        // stands on the +Z side and is turned around 180, give or take 30, back towards the table.
        foreach (var p in c.Plan.ScatterInside(c.Random, c.Count(3), 1.3f, tall: false))
        {
            k.Table(p, k.Range(-20, 20), 1.8f, 1f);
            k.Candle(p + new Vector3(0.4f, 0.8f, 0), 0.3f, lit: true);
            MagicRooms.LooseBooks(c, p + new Vector3(-0.4f, 0.8f, 0), 2);
            k.Chair(p + new Vector3(0, 0, 1.1f), k.Range(150, 210));
        }
        foreach (var p in c.Plan.ScatterInside(c.Random, c.Count(1), 1.4f, tall: false)) k.Sofa(p, k.Range(0, 360), c.Palette.Cloth.Color);
        Cobwebs(c);
        c.Chandeliers(1, 2.2f, 2f);
        c.Torches(7f, 2.6f, c.Light.Lamp);
    }

    /// <summary>Grey webs across the upper corners.</summary>
    private static void Cobwebs(DressContext c)
    {
        var webs = new MeshBuilder();
        float hx = c.Width / 2 - 0.3f, hz = c.Depth / 2 - 0.3f;
        // The four sign pairs name the corners. For (1, 1), Atan2 gives 45 degrees and the added
        // quarter turn makes 135, which lays the sheet's width along the corner's diagonal. Its
        // centre is half its 1.2 height below the ceiling.
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            webs.Append(PrimitiveShape.Box, new Vector3(x * hx, c.Ceiling - 0.6f, z * hz), new Vector3(1.6f, 1.2f, 0.01f), Quaternion.CreateFromYawPitchRoll(MathF.Atan2(x, z) + MathF.PI / 2, 0.3f, 0), Color.White);
        // The webs already carry room coordinates, so root and part stay at the origin with scale
        // one; moving either would pull the webs out of their corners.
        var root = c.Kit.Root("Cobwebs", Vector3.Zero);
        var part = c.Kit.Part(root, "Web", webs.ToMesh("Webs"), Vector3.Zero, Vector3.One, new Surface(SurfaceKind.Cloth, new Color(0.75f, 0.75f, 0.72f, 0.5f), 0.3f));
        // The web colour has an alpha of 0.5, so the part has to be drawn among the transparent
        // things, after the solid ones behind it.
        part.Material.RenderQueue = Material.TransparentQueue;
    }

    public static void SwampHouse(DressContext c)
    {
        var k = c.Kit;
        var glow = c.Palette.Accent;
        var far = c.Chief(2.6f, 0.45f, 1.6f);
        k.Fireplace(far.Position, far.Heading, 2.4f);
        c.AlongWalls(3f, 0.3f, 2.2f, s =>
        {
            var shelf = k.Root("Jar Shelf", s.Position, s.Heading);
            for (int i = 0; i < 3; i++)
            {
                k.Box(shelf, "Board", new Vector3(0, 0.8f + i * 0.7f, 0), new Vector3(2f, 0.05f, 0.4f), c.Palette.Wood);
                // Bottles are made at a world position first and then attached to the shelf. The
                // 0.83 sits just above the board, whose centre is at 0.8 and whose half thickness
                // is 0.025; both heights must keep the same step of 0.7.
                k.Bottles(s.Position + new Vector3(0, 0.83f + i * 0.7f, 0), s.Heading, 1.8f, 6).Transform.SetParent(shelf.Transform, true);
            }
        }, 0.6f);
        c.AlongWalls(3f, 0.6f, 1f, s => k.Barrel(s.Position, 1f), 0.3f);
        c.AlongWalls(4f, 0.05f, 1.2f, s => k.Window(s.Position + new Vector3(0, 3f, 0), s.Heading, 1.2f, 1.6f, glow.Times(1.2f), lights: true), 0.5f);
        foreach (var p in c.Plan.ScatterInside(c.Random, c.Count(2), 0.4f, tall: false)) k.Reeds(p, 0.8f);
        // Beams cross the width every 3.5, starting 2 from one end. A depth of 12 gives them at
        // -4, -0.5 and 3; a depth of 2 or less gives none.
        for (float t = -c.Depth / 2 + 2f; t < c.Depth / 2; t += 3.5f) k.Beam(new Vector3(0, c.Ceiling - 0.5f, t), 0, c.Width);
        c.Torches(6f, 2.8f, glow);
    }

    public static void FloodedHall(DressContext c)
    {
        var k = c.Kit;
        // The sheet lies 0.15 up and ends half a unit short of each wall. The null-forgiving mark
        // relies on Water building a MeshRenderer; without one this line throws.
        k.Water(new Vector3(0, 0.15f, 0), c.Width - 1f, c.Depth - 1f, new Color(0.25f, 0.5f, 0.6f, 0.6f))
            .GetComponentInChildren<MeshRenderer>()!.Material.RenderQueue = Material.TransparentQueue;
        // Columns line the two sides that run along the longer axis, and a square room counts as
        // running along Z. The loop needs a length above 6: a length of 20 gives pairs at -6, 0
        // and 6.
        bool alongZ = c.Depth >= c.Width;
        float length = alongZ ? c.Depth : c.Width;
        for (float t = -length / 2 + 4f; t < length / 2 - 2f; t += 6f)
        {
            foreach (int side in alongZ ? new[] { 1, 3 } : new[] { 0, 2 })
            {
                var spot = c.Plan.Spot(side, t, 1f);
                // The door test comes before TryTake so that a skipped spot is not claimed. The
                // two sides are judged separately, so a column can stand without its partner.
                if (c.Plan.NearDoor(spot, 1f)) continue;
                if (c.Plan.TryTake(spot.Position, 0.6f, solid: true, tall: false)) k.Column(spot.Position, c.Ceiling, 0.9f);
            }
        }

        foreach (var spot in c.Plan.AlongWalls(5f, 0.1f, 0.6f))
            k.Mushroom(spot.Position + spot.Inward * 0.4f, 0.5f, c.Palette.Accent, glow: true);
        c.Torches(5f, 2.6f, c.Light.Lamp);
    }

    public static void FloodedMaze(DressContext c)
    {
        FloodedHall(c);
        // The maze's inner walls.
        float inner = MathF.Min(c.Width, c.Depth) / 2 - BlockoutLayout.Inset - 2.5f;
        for (int i = -1; i <= 1; i += 2)
        {
            MazeWall(c, new Vector3(-inner, 0, i * inner * 0.4f), new Vector3(inner * 0.3f, 0, i * inner * 0.4f));
            MazeWall(c, new Vector3(i * inner * 0.5f, 0, -inner), new Vector3(i * inner * 0.5f, 0, -inner * 0.2f));
        }
    }

    /// <summary>
    /// The wall is first built with a plain colour; its material is then replaced by the one made
    /// from the palette's wall surface, so inner walls match that surface. The object the builder
    /// returns must carry a MeshRenderer.
    /// </summary>
    private static void MazeWall(DressContext c, Vector3 from, Vector3 to)
    {
        var wall = c.Builder.Wall("Maze Wall", from, to, 3f, c.Palette.Wall.Color, 0.5f).Static();
        wall.GetComponent<MeshRenderer>()!.Material = c.Palette.Wall.ToMaterial();
    }

    public static void GhostPortal(DressContext c)
    {
        FloodedHall(c);
        // The main spot is asked for after the hall has placed its columns and mushrooms, unlike
        // in SwampHouse, where Chief comes before the furniture.
        var far = c.Chief(3.4f, 1.2f, 2f);
        c.Kit.Portal(far.Position, far.Heading, c.Palette.Accent, 3.2f);
    }
}
