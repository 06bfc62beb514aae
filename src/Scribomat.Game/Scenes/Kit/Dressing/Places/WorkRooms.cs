/*
 * Furnishes indoor workrooms and stores with props, walls first or centre first as the room needs.
 * A room method takes a DressContext, finds places through it or its RoomPlan, and has the Kit
 * build props there; the helpers for shelves, stacks and brooms build one piece at a given place.
 * Positions use the plan's coordinates, with the origin at the floor's centre and Y up from the
 * floor. No state is kept here, but the plan remembers every circle taken, so an earlier TryTake
 * or scatter narrows what later ones can find.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Scenes.Kit.Surfaces;

namespace Scribomat.Game.Scenes.Kit.Dressing.Places;

/// <summary>The forge, the kitchen, the storage rooms and barrel town, the caretaker's room and the laboratory.</summary>
internal static class WorkRooms
{
    public static void Forge(DressContext c)
    {
        var k = c.Kit;
        var far = c.Chief(3f, 1f, 1.8f);
        k.Forge(far.Position, far.Heading);
        var anvil = far.Moved(2.8f, 1.2f);
        // With solid and tall off, the plan checks only the walls and the circles already taken,
        // not the door lanes, walkway or views. A radius of 0.6 needs the centre at least 0.8 from
        // the plan's edge; if the place is refused, the room goes without an anvil.
        if (c.Plan.TryTake(anvil.Position, 0.6f, solid: false, tall: false)) k.Anvil(anvil.Position, anvil.Heading + 70);
        var trough = far.Moved(1.2f, -2.6f);
        if (c.Plan.TryTake(trough.Position, 0.6f, solid: false, tall: false)) k.Barrel(trough.Position, 0.9f);
        c.AlongWalls(4f, 0.3f, 1.8f, s => k.WeaponRack(s.Position, s.Heading), 0.6f);
        c.AlongWalls(3f, 0.7f, 1f, s =>
        {
            if (k.Random.NextDouble() < 0.5) k.Barrel(s.Position, k.Range(0.9f, 1.2f));
            else k.Crate(s.Position, k.Range(0.7f, 1f), k.Range(0, 90));
        }, 0.5f);
        // Heaps of coal and iron bars along the walls.
        c.AlongWalls(5f, 0.8f, 1.4f, s =>
        {
            var root = k.Root("Coal", s.Position, s.Heading);
            // The ball is squashed and centred only 0.1 above the floor, so its lower part is sunk
            // and a low mound shows.
            k.Part(root, "Heap", Engine.Rendering.Geometry.ShapeMeshes.Ball, new Vector3(0, 0.1f, 0), new Vector3(1.4f, 0.6f, 1f), Surface.Plain(new Color(0.08f, 0.08f, 0.09f)));
        }, 0.4f);
        c.Torches(6f, 3f);
        k.Brazier(far.Moved(3f, -2.5f).Position, c.Light.Lamp);
    }

    public static void Kitchen(DressContext c)
    {
        var k = c.Kit;
        var far = c.Chief(4f, 0.5f, 2.2f);
        k.Hearth(far.Position, far.Heading, 3.6f);
        // A long work table in the middle with pots, bread and bottles on it.
        var table = far.Moved(2.4f);
        if (c.Plan.TryTake(table.Position, 1.4f, solid: false, tall: false))
        {
            k.Table(table.Position, table.Heading, 3f, 1.2f);
            // Things on the table are placed in room coordinates, not relative to the table: 0.8
            // lifts them to its top, and the offsets along it (-0.9, 0.2 and 1) stay within the
            // 1.5 from its middle to either end.
            k.Pot(table.Position + new Vector3(0, 0.8f, 0) + table.Along * -0.9f, 0.35f, new Surface(SurfaceKind.Plain, new Color(0.65f, 0.35f, 0.2f)));
            k.Pot(table.Position + new Vector3(0, 0.8f, 0) + table.Along * 0.2f, 0.28f, new Surface(SurfaceKind.Metal, new Color(0.5f, 0.5f, 0.52f)));
            k.Bottles(table.Position + new Vector3(0, 0.8f, 0) + table.Along * 1f, table.Heading, 0.8f, 4);
        }
        // Shelves of jars and pots, cupboards, sacks and barrels round the walls.
        c.AlongWalls(3.5f, 0.3f, 2.2f, s =>
        {
            var shelf = k.Root("Pot Shelf", s.Position, s.Heading);
            for (int i = 0; i < 3; i++)
                k.Box(shelf, "Board", new Vector3(0, 0.9f + i * 0.7f, 0), new Vector3(2f, 0.06f, 0.45f), c.Palette.Wood);
            foreach (float x in new[] { -1f, 1f }) k.Box(shelf, "Bracket", new Vector3(x, 1.6f, -0.1f), new Vector3(0.06f, 1.6f, 0.3f), c.Palette.Wood.Times(0.8f));
            // Boards are centred at 0.9, 1.6 and 2.3 and are 0.06 thick, so bottles start 0.03
            // higher, at 0.93, 1.63 and 2.33. They are built in room coordinates and then parented
            // to the shelf, whereas the boards are given relative to it.
            for (int i = 0; i < 3; i++)
                k.Bottles(s.Position + new Vector3(0, 0.93f + i * 0.7f, 0) + s.Inward * 0.05f, s.Heading, 1.8f, 6).Transform.SetParent(shelf.Transform, true);
        }, 0.6f);
        c.AlongWalls(3f, 0.5f, 1f, s =>
        {
            // Next(3) yields 0, 1 or 2, so the default case is just the 2 and the three props are
            // equally likely.
            switch (k.Random.Next(3))
            {
                case 0: k.Sack(s.Position); break;
                case 1: k.Barrel(s.Position, 1f); break;
                default: k.Cupboard(s.Position, s.Heading, 1.2f); break;
            }
        }, 0.6f);
        // Pans hanging from a rack over the table.
        var rack = k.Root("Pan Rack", table.Position + new Vector3(0, c.Ceiling - 2.8f, 0), table.Heading);
        k.Box(rack, "Bar", Vector3.Zero, new Vector3(2.6f, 0.08f, 0.08f), c.Palette.Metal);
        // Five pans hang at -1, -0.5, 0, 0.5 and 1 along the 2.6 bar; the quarter turn about X
        // stands the flat discs on edge.
        for (int i = 0; i < 5; i++)
            k.Part(rack, "Pan", PrimitiveShape.Cylinder, new Vector3(-1f + i * 0.5f, -0.35f, 0), new Vector3(0.35f, 0.04f, 0.35f), new Surface(SurfaceKind.Metal, new Color(0.55f, 0.4f, 0.3f))).Turned(90, 0, 0);
        c.Torches(7f, 3f);
        c.Chandeliers(1, 2.6f, 1.6f);
    }

    public static void Storage(DressContext c)
    {
        var k = c.Kit;
        c.AlongWalls(2.6f, 0.3f, 2.2f, s => StorageShelf(c, s), 0.7f);
        c.AlongWalls(2f, 1.1f, 1.2f, s =>
        {
            if (k.Random.NextDouble() < 0.5) Stack(c, s.Position + s.Inward * 0.4f);
            else k.Barrel(s.Position + s.Inward * 0.4f, k.Range(1f, 1.3f));
        }, 0.6f);
        // Low goods may stand in the arrivals' views, but ScatterInside still keeps them off door
        // lanes and the walkway. It gives up on an item after 20 tries and returns nothing when
        // the middle is too small, so fewer than asked may come back.
        foreach (var p in c.Plan.ScatterInside(c.Random, c.Count(6), 1f, tall: false))
        {
            if (k.Random.NextDouble() < 0.5) k.Crate(p, k.Range(0.8f, 1.1f), k.Range(0, 90));
            else k.Sack(p);
        }
        // Stacks can reach above the eye, so they ask for tall places and stay out of the views.
        // They also have to fit round the goods scattered just before.
        foreach (var p in c.Plan.ScatterInside(c.Random, c.Count(3), 1.2f, tall: true)) Stack(c, p);
        c.Torches(7f, 3.2f);
        // The plan lists spots north, east, south, west, so Take(4) fills the north wall first. On
        // a wall 20 long with no doorway, spacing 9 gives three spots, at -9, 0 and 9, leaving one
        // lantern for the east wall.
        foreach (var spot in c.Plan.AlongWalls(9f, 0.1f, 0.6f).Take(4))
            k.Lantern(spot.Position + spot.Inward * 0.3f + new Vector3(0, 2.8f, 0), 0f, c.Light.Lamp, 9f);
    }

    private static void StorageShelf(DressContext c, WallSpot s)
    {
        var k = c.Kit;
        var shelf = k.Root("Storage Shelf", s.Position, s.Heading);
        for (int i = 0; i < 3; i++)
            k.Box(shelf, "Board", new Vector3(0, 0.1f + i * 1.2f, 0), new Vector3(2.1f, 0.08f, 0.7f), c.Palette.Wood);
        foreach (float x in new[] { -1f, 1f })
            k.Box(shelf, "Upright", new Vector3(x * 1.02f, 1.5f, 0), new Vector3(0.08f, 3f, 0.7f), c.Palette.Wood.Times(0.8f));
        for (int i = 0; i < 3; i++)
        {
            // Three slots, at -0.7, 0 and 0.7; the bound of 0.75 keeps rounding in the float sum
            // from dropping the last one.
            for (float x = -0.7f; x <= 0.75f; x += 0.7f)
            {
                // Leaves about a quarter of the nine slots empty.
                if (k.Random.NextDouble() < 0.25) continue;
                // Board centres are at 0.1, 1.3 and 2.5 with half a thickness of 0.04, so goods
                // rest at 0.14, 1.34 and 2.54.
                var at = s.Position + s.Along * x + new Vector3(0, 0.14f + i * 1.2f, 0);
                var item = k.Random.NextDouble() < 0.5 ? k.Crate(at, k.Range(0.45f, 0.6f), s.Heading) : k.Pot(at, 0.5f, new Surface(SurfaceKind.Plain, new Color(0.6f, 0.4f, 0.28f)));
                item.Transform.SetParent(shelf.Transform, true);
            }
        }

        k.Solid(shelf, new Vector3(0, 1.5f, 0), new Vector3(2.1f, 3f, 0.7f));
    }

    /// <summary>Crates stacked two or three high.</summary>
    private static void Stack(DressContext c, Vector3 at)
    {
        var k = c.Kit;
        float y = 0;
        // The upper bound is exclusive, so this gives 2 or 3.
        int n = k.Random.Next(2, 4);
        for (int i = 0; i < n; i++)
        {
            // Each level loses 12% of the drawn size: at most 1, 0.88 and 0.76, so a stack is
            // never higher than 2.64.
            float size = k.Range(0.7f, 1f) * (1f - i * 0.12f);
            k.Crate(at + new Vector3(k.Range(-0.1f, 0.1f), y, k.Range(-0.1f, 0.1f)), size, k.Range(-15, 15));
            // Added after placing, so that the next crate starts at the top of this one.
            y += size;
        }
    }

    public static void BarrelTown(DressContext c)
    {
        var k = c.Kit;
        // Great barrels standing like houses along the walls, and lying ones for the streets between.
        c.AlongWalls(3.4f, 1.5f, 3f, s => k.Barrel(s.Position, k.Range(2.4f, 3.4f)), 0.8f);
        // Lying barrels are let into the arrivals' views; the standing ones below are not.
        foreach (var p in c.Plan.ScatterInside(c.Random, c.Count(5), 1.6f, tall: false))
            k.LyingBarrel(p, k.Range(0, 180), k.Range(1.6f, 2.2f));
        foreach (var p in c.Plan.ScatterInside(c.Random, c.Count(4), 1.7f, tall: true))
            k.Barrel(p, k.Range(2.2f, 3f));
        foreach (var spot in c.Plan.AlongWalls(6f, 0.1f, 0.6f))
            k.Lantern(spot.Position + spot.Inward * 0.2f + new Vector3(0, 3.8f, 0), 0f, c.Light.Lamp, 10f);
        c.Chandeliers(1, 2f, 2f);
    }

    public static void UnderTheBarrels(DressContext c)
    {
        var k = c.Kit;
        // Seen from a shrunk player: barrels as tall as houses, a crate like a wall and a candle like a tower.
        c.AlongWalls(5.5f, 2.6f, 5f, s => k.Barrel(s.Position, k.Range(5.5f, 6.5f)), 0.9f);
        // FarWall only chooses a spot and reserves nothing, and it falls back to the middle of the
        // north wall when no spot qualifies. TryTake must therefore confirm the place and mark it.
        var far = c.Plan.FarWall(4f, 2.5f);
        if (c.Plan.TryTake(far.Position, 1f, solid: false, tall: false))
        {
            var candle = k.Candle(far.Position, 3.5f, lit: true);
            // Scaling X and Z alone makes the candle six times as thick without changing its
            // height.
            candle.Transform.LocalScale = new Vector3(6f, 1f, 6f);
        }
        foreach (var p in c.Plan.ScatterInside(c.Random, c.Count(3), 1f, tall: false))
        {
            var root = k.Root("Straw", p, k.Range(0, 180));
            // The quarter turn about Z lays the upright cylinder flat. A heading from 0 to 180
            // covers every direction, as a stalk looks the same from both ends.
            k.Part(root, "Stalk", PrimitiveShape.Cylinder, new Vector3(0, 0.1f, 0), new Vector3(0.12f, 3f, 0.12f), Surface.Plain(new Color(0.85f, 0.72f, 0.35f))).Turned(0, 0, 90);
        }
        c.Chandeliers(1, 1.8f, 3f);
        c.Torches(6f, 4f);
    }

    public static void Caretaker(DressContext c)
    {
        var k = c.Kit;
        var far = c.Chief(2.4f, 1.2f, 1.4f);
        k.Bed(far.Position, far.Heading, c.Palette.Accent);
        c.AlongWalls(3f, 0.6f, 2f, s =>
        {
            var bench = k.Table(s.Position, s.Heading, 2f, 0.8f, 0.9f);
            // The tools are children of the bench, in its own frame, with heights that set them
            // just above its top at 0.9.
            k.Box(bench, "Vice", new Vector3(0.7f, 0.98f, 0.2f), new Vector3(0.2f, 0.15f, 0.2f), c.Palette.Metal);
            k.Box(bench, "Saw", new Vector3(-0.3f, 0.92f, 0), new Vector3(0.7f, 0.02f, 0.15f), c.Palette.Metal);
        }, 0.5f);
        c.AlongWalls(2.5f, 0.4f, 1f, s =>
        {
            if (k.Random.NextDouble() < 0.5) k.Cupboard(s.Position, s.Heading, 1f);
            else Broom(c, s);
        }, 0.6f);
        // Lies at the floor's centre without asking the plan for a place.
        k.Rug(Vector3.Zero, 0, 3f, 2f, c.Palette.Accent.Times(0.8f));
        c.Torches(5f, 2.8f);
        c.Chandeliers(1, 2.4f, 1.2f);
    }

    /// <summary>A broom leaning on the wall.</summary>
    public static void Broom(DressContext c, WallSpot s)
    {
        var k = c.Kit;
        var broom = k.Root("Broom", s.Position + s.Inward * 0.2f, s.Heading);
        // The lean has its own object under the root, so handle and bristles tip together about
        // the foot, whichever way the wall faces.
        var tilt = k.Builder.Object("Lean", broom).Turned(-12, 0, 0).Static();
        k.Part(tilt, "Handle", PrimitiveShape.Cylinder, new Vector3(0, 1f, 0), new Vector3(0.05f, 1.6f, 0.05f), c.Palette.Wood);
        // The negative height turns the frustum upside down.
        k.Part(tilt, "Bristles", Engine.Rendering.Geometry.ShapeMeshes.Frustum(0.3f), new Vector3(0, 0.15f, 0), new Vector3(0.35f, -0.4f, 0.3f), Surface.Plain(new Color(0.75f, 0.62f, 0.35f)));
    }

    public static void Laboratory(DressContext c)
    {
        var k = c.Kit;
        // The accent colour ties the cauldron, crystals and torches together, so a change of
        // palette recolours all three.
        var glow = c.Palette.Accent;
        var far = c.Plan.FarWall(2f, 1.8f);
        if (c.Plan.TryTake(far.Position, 1f, solid: false, tall: false)) k.Cauldron(far.Position, glow, 1.4f);
        c.AlongWalls(3.4f, 0.6f, 2.4f, s =>
        {
            k.Table(s.Position, s.Heading, 2.4f, 1f, 0.9f);
            k.Bottles(s.Position + new Vector3(0, 0.9f, 0), s.Heading, 2f, 7);
            // Stands 1 along from the middle of a 2.4 long table, 0.2 short of its end.
            if (k.Random.NextDouble() < 0.4) k.Candle(s.Position + new Vector3(0, 0.9f, 0) + s.Along * 1f, 0.2f, true);
        }, 0.6f);
        c.AlongWalls(3f, 0.25f, 2.2f, s => k.Bookshelf(s.Position, s.Heading, 2.1f, 3.2f), 0.4f);
        foreach (var p in c.Plan.ScatterInside(c.Random, c.Count(2), 1f, tall: false))
            k.Glow(k.Root("Crystal", p), "Shard", Engine.Rendering.Geometry.ShapeMeshes.Pyramid, new Vector3(0, 0.6f, 0), new Vector3(0.5f, 1.2f, 0.5f), glow, 0.8f);
        c.Torches(6f, 3f, glow);
    }
}
