/*
 * Dresses one outdoor room at a time with ground, props and a horizon. A public place method
 * receives a DressContext, claims floor on c.Plan, builds through c.Kit, and ends by passing the
 * same context to Outskirts, which fills the land beyond the walls through c.Backdrop. Claims are
 * made in the order of the calls, so the well, the mage tower and the pier foot come before the
 * scattered trees and rocks. Sizes and kinds are drawn from the kit's random numbers as the code
 * runs, so adding or moving a draw changes the later ones. The forest's house is described by
 * shared constants, so that its place can be worked out again when a cottage already stands.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Scenes.Kit.Surfaces;

namespace Scribomat.Game.Scenes.Kit.Dressing.Places;

/// <summary>The courtyard, the mage tower, the beach and the dock, forests, the swamp, the land of frost and the roofs and skies.</summary>
internal static class OutdoorPlaces
{
    /// <summary>
    /// Base tint for both shores: Beach uses it plain for the open sea and times 1.1 for the
    /// shallows, Dock times 0.9.
    /// </summary>
    private static readonly Color Sea = new(0.2f, 0.45f, 0.6f);

    /// <summary>Dirt paths from every doorway to the middle.</summary>
    private static void Paths(DressContext c, Surface surface)
    {
        // Outward points out of the room, so a path starts half a unit inside its doorway. They
        // all end at the origin and join there; a layout without doors gets none. Nothing is
        // claimed on the plan here.
        foreach (var door in c.Plan.Layout.Doors)
            c.Kit.Path(door.Position - door.Outward * 0.5f, Vector3.Zero, 2.4f, surface);
    }

    public static void Courtyard(DressContext c)
    {
        var k = c.Kit;
        // Battlements on the walls and towers at the corners.
        var crenels = new MeshBuilder();
        for (int side = 0; side < 4; side++)
        {
            // Even sides run along the width and odd ones along the depth. Beach and Dock rely on
            // the same rule when they swap the two extents of their water.
            float length = side % 2 == 0 ? c.Width : c.Depth;
            // A step of 1.6 with blocks 0.8 wide leaves gaps as wide as the blocks. A wall of 16
            // gets ten, from -7.5 to 6.9, as the next would be at 8.5, past the end at 8.
            for (float t = -length / 2 + 0.5f; t < length / 2; t += 1.6f)
            {
                var spot = c.Plan.Spot(side, t, 0);
                // The centre lies half a block above the ceiling height, so the block rests on the
                // wall top. Being a cube, it needs no turning to suit the side it stands on.
                crenels.Append(PrimitiveShape.Box, spot.Position + new Vector3(0, c.Ceiling + 0.4f, 0), new Vector3(0.8f, 0.8f, 0.8f), Quaternion.Identity, Color.White);
            }
        }
        // The blocks of all four sides were gathered into one mesh, so the battlements are a
        // single part with a single surface.
        k.Part(k.Root("Battlements", Vector3.Zero), "Stones", crenels.ToMesh("Battlements"), Vector3.Zero, Vector3.One, c.Palette.Wall);
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            k.Tower(new Vector3(x * c.Width / 2, 0, z * c.Depth / 2), 5f, 11f, new Surface(SurfaceKind.RoofTiles, c.Palette.Accent, 2f), c.Light.Lamp);
        Paths(c, new Surface(SurfaceKind.Dirt, new Color(0.6f, 0.5f, 0.38f)));
        // The well goes up only if the plan grants the middle, where the paths meet.
        if (c.Plan.TryTake(Vector3.Zero, 1.2f, solid: true, tall: true)) k.Well(Vector3.Zero);
        foreach (var p in c.Plan.ScatterInside(c.Random, c.Count(3), 1.4f, tall: true)) k.Oak(p, k.Range(1.2f, 1.6f));
        foreach (var p in c.Plan.ScatterInside(c.Random, c.Count(4), 1f, tall: false)) k.Bush(p, k.Range(0.8f, 1.3f));
        c.AlongWalls(6f, 1f, 2.4f, s => k.Bench(s.Position, s.Heading, 2.2f), 0.4f);
        c.AlongWalls(7f, 0.6f, 1f, s => k.Lantern(s.Position, 2.6f, c.Light.Lamp, 9f), 0.6f);
        Outskirts.Hills(c, c.Palette.Floor.Color.Times(0.7f));
    }

    public static void MageTower(DressContext c)
    {
        var k = c.Kit;
        var half = c.Plan.InnerHalf;
        // The tower takes 1.2 times the smaller inner half-extent, but no more than 7.
        // Half-extents of 5 and 4 give 4.8 and a claimed radius of 2.9; 10 and 8 would give 9.6,
        // so 7 is used and 4 claimed.
        float d = MathF.Min(7f, MathF.Min(half.X, half.Y) * 1.2f);
        if (c.Plan.TryTake(Vector3.Zero, d / 2 + 0.5f, solid: true, tall: false))
            k.Tower(Vector3.Zero, d, 26f, new Surface(SurfaceKind.RoofTiles, c.Palette.Accent, 2f), new Color(1f, 0.85f, 0.5f));
        Paths(c, new Surface(SurfaceKind.Dirt, new Color(0.55f, 0.46f, 0.35f)));
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(5), 1.4f, solid: true, tall: true)) k.Pine(p, k.Range(1.2f, 1.8f));
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(6), 0.9f, solid: false, tall: false)) k.Rock(p, k.Range(0.6f, 1.2f));
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(4), 0.5f, solid: false, tall: false)) k.Mushroom(p, 0.5f, c.Palette.Accent, glow: true);
        Outskirts.TreeLine(c, (b, p, s) => b.Pine(p, s));
        Outskirts.Hills(c, c.Palette.Floor.Color.Times(0.7f));
    }

    public static void Beach(DressContext c)
    {
        var k = c.Kit;
        // The sea beyond the wall with fewest doors, and coming up onto the sand a little.
        int seaSide = Enumerable.Range(0, 4).OrderBy(s => c.Plan.Layout.Doors.Count(d => d.Side == s)).ThenBy(s => s).First();
        // The side is the one with fewest doors, and the lower index wins a tie: door counts of 1,
        // 0, 2, 0 give side 1. The spot is the middle of that wall.
        var shore = c.Plan.Spot(seaSide, 0, 0);
        // The sheet is 300 deep and its centre lies 150 outside, so its near edge falls on the
        // wall line. The two extents swap with the side because Water takes them along fixed axes.
        k.Water(shore.Position - shore.Inward * 150f + new Vector3(0, 0.08f, 0), seaSide % 2 == 0 ? 400f : 300f, seaSide % 2 == 0 ? 300f : 400f, Sea);
        // A strip 3 deep centred 1.5 inside covers the sand from the wall to 3 in, meeting the
        // open sea at the wall line.
        k.Water(shore.Position + shore.Inward * 1.5f + new Vector3(0, 0.04f, 0), seaSide % 2 == 0 ? c.Width : 3f, seaSide % 2 == 0 ? 3f : c.Depth, Sea.Times(1.1f));
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(6), 1f, solid: true, tall: true)) k.Palm(p, k.Range(1f, 1.4f));
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(6), 0.8f, solid: false, tall: false)) k.Rock(p, k.Range(0.5f, 1.2f));
        // Moved goes inward first and along the wall second, so the boat lies 5 in, 2 beyond the
        // edge of the shallows.
        var boat = shore.Moved(5f, 4f);
        if (c.Plan.TryTake(boat.Position, 2f, solid: false, tall: false)) k.Boat(boat.Position, boat.Heading + 70);
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(8), 0.2f, solid: false, tall: false))
            k.Part(k.Root("Shell", p, k.Range(0, 360)), "Shell", ShapeMeshes.Frustum(0.1f), new Vector3(0, 0.05f, 0), new Vector3(0.25f, 0.1f, 0.2f), Surface.Plain(new Color(0.95f, 0.85f, 0.8f)));
        // The dot product is positive on the room's side of the shore line, so palms that would
        // stand out in the sea are dropped. From 2 to 12 in steps of 5 the band has two rows, at 2
        // and 7.
        Outskirts.TreeLine(c, (b, p, s) => { if (Vector3.Dot(p - shore.Position, shore.Inward) > 0) b.Palm(p, s); }, 2f, 12f, 5f);
        Outskirts.Hills(c, new Color(0.85f, 0.78f, 0.6f), 6);
    }

    public static void Dock(DressContext c)
    {
        var k = c.Kit;
        // Sorts the sides by their number of doors and then by index, so a side without doors wins
        // if there is one and equal layouts give equal shores.
        int seaSide = Enumerable.Range(0, 4).OrderBy(s => c.Plan.Layout.Doors.Count(d => d.Side == s)).ThenBy(s => s).First();
        var shore = c.Plan.Spot(seaSide, 0, 0);
        float across = seaSide % 2 == 0 ? c.Width : c.Depth;
        // Water over the far third of the floor and on to the horizon, a pier running out and a boat beside it.
        float wet = (seaSide % 2 == 0 ? c.Depth : c.Width) * 0.3f;
        // The water must reach from wet inside the wall to 150 outside it. With a depth of 20, wet
        // is 6: the centre lies 72 outside, and half of the 156 extent gives 6 inside and 150
        // outside.
        var waterCentre = shore.Position + shore.Inward * (wet / 2 - 75f);
        k.Water(waterCentre + new Vector3(0, 0.12f, 0), seaSide % 2 == 0 ? 300f : wet + 150f, seaSide % 2 == 0 ? wet + 150f : 300f, Sea.Times(0.9f));
        // The foot stands on dry floor, 3 beyond the water's edge, and off the middle by 0.15 of
        // the shore's length.
        var pierFoot = shore.Moved(wet + 3f, across * 0.15f);
        c.Plan.Take(pierFoot.Position, 1.5f);
        // The spot faces into the room, so 180 is added to run the pier out to sea. A length of
        // wet + 8 from a foot at wet + 3 carries it 5 past the wall.
        k.Pier(pierFoot.Position, pierFoot.Heading + 180, wet + 8f, 3f, 0.5f);
        k.Boat(shore.Moved(wet * 0.5f, across * 0.15f + 3f).Position + new Vector3(0, 0.05f, 0), shore.Heading + 180, 4.5f);
        // Negative distances go back from the foot towards the sea. With wet at 6 the lanterns
        // stand 5.4 and 4.2 from the wall, one on either side of the pier, raised by the 0.5 given
        // to Pier.
        foreach (var (s, i) in new[] { (0.6f, 0), (0.8f, 1) }) k.Lantern(pierFoot.Moved(-wet * s, i == 0 ? 1.6f : -1.6f).Position + new Vector3(0, 0.5f, 0), 2.2f, c.Light.Lamp, 10f);
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(5), 0.8f, solid: true, tall: false))
        {
            // Scatter knows nothing of the water, so spots in it or within 1 of its edge are
            // passed over. They are not replaced, and fewer goods than asked for may appear.
            if (Vector3.Dot(p - shore.Position, shore.Inward) < wet + 1f) continue;
            if (k.Random.NextDouble() < 0.5) k.Crate(p, k.Range(0.8f, 1.1f), k.Range(0, 90));
            else k.Barrel(p, 1.1f);
        }
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(4), 1.4f, solid: true, tall: true))
            if (Vector3.Dot(p - shore.Position, shore.Inward) > wet + 2f) k.Oak(p, k.Range(1f, 1.4f));
        Outskirts.TreeLine(c, (b, p, s) => { if (Vector3.Dot(p - shore.Position, shore.Inward) > 0) b.Pine(p, s); });
        Outskirts.Hills(c, c.Palette.Floor.Color.Times(0.7f), 7);
    }

    public static void Forest(DressContext c)
    {
        var k = c.Kit;
        Paths(c, new Surface(SurfaceKind.Dirt, new Color(0.5f, 0.42f, 0.3f)));
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(12), 1.3f, solid: true, tall: true))
        {
            // Next(3) gives 0, 1 or 2, so the three kinds are equally likely and default stands
            // for 2.
            switch (k.Random.Next(3))
            {
                case 0: k.Oak(p, k.Range(1.1f, 1.6f)); break;
                case 1: k.Pine(p, k.Range(1.2f, 1.9f)); break;
                default: k.Birch(p, k.Range(1f, 1.4f)); break;
            }
        }
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(10), 0.8f, solid: false, tall: false)) k.Bush(p, k.Range(0.7f, 1.2f));
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(3), 1.6f, solid: true, tall: false)) k.Log(p, k.Range(0, 180), k.Range(2.4f, 3.6f));
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(6), 0.3f, solid: false, tall: false)) k.Mushroom(p, k.Range(0.2f, 0.4f), new Color(0.8f, 0.2f, 0.15f));
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(4), 0.9f, solid: false, tall: false)) k.Rock(p, k.Range(0.5f, 1.1f));
        // The callback draws from the kit it is handed, c.Backdrop, and not from k.
        Outskirts.TreeLine(c, (b, p, s) =>
        {
            if (b.Random.NextDouble() < 0.5) b.Pine(p, s * 1.2f);
            else b.Oak(p, s);
        });
        Outskirts.Hills(c, c.Palette.Floor.Color.Times(0.65f));
    }

    /// <summary>
    /// HouseSpot and ForestHouse both use these measures; the two must agree, or the ground claimed
    /// would not lie under the house.
    /// </summary>
    public const float HouseWidth = 8f;
    public const float HouseDepth = 6f;
    public const float HouseHeight = 3.4f;
    private const float HouseFromWall = 4.5f;
    /// <summary>
    /// Radius claimed round the house: more than half its width, 4, and less than its half
    /// diagonal, 5.
    /// </summary>
    private const float HouseReach = 4.6f;

    /// <summary>Where the forest's house stands: by the wall farthest in view, on a plan with nothing taken yet.</summary>
    public static WallSpot HouseSpot(BlockoutLayout layout) =>
        new RoomPlan(layout, BlockoutScene.WallHeightOutdoors, indoors: false).FarWall(HouseWidth + 1f, HouseFromWall);

    /// <summary>
    /// ForestHouse asks for these surfaces only when it builds the house itself; a cottage already
    /// standing keeps its own.
    /// </summary>
    public static Surface HouseWalls(Palette palette) => new(SurfaceKind.Planks, palette.Wood.Color, 2f);

    public static Surface HouseRoof(Palette palette) => new(SurfaceKind.RoofTiles, palette.Accent, 2f);

    public static void ForestHouse(DressContext c)
    {
        var k = c.Kit;
        WallSpot far;
        if (c.Builder.World.Objects.Any(o => o.Name == BuildingProps.CottageName))
        {
            // A house one walks into stands there already, where the arrivals inside it needed it.
            far = HouseSpot(c.Plan.Layout);
            // The spot is recomputed on a fresh plan, so this room's own plan has not heard of it.
            // Without this claim trees could be scattered into the house.
            c.Plan.Take(far.Position, HouseReach);
        }
        else
        {
            far = c.Chief(HouseWidth + 1f, HouseFromWall, HouseReach);
            k.House(far.Position, far.Heading, HouseWidth, HouseDepth, HouseHeight, HouseWalls(c.Palette), HouseRoof(c.Palette), c.Light.Lamp);
        }
        // The two fences run from 6 to 2 on either side, leaving an opening 4 wide in front of the
        // house. At 3.6 out they clear half its depth, 3.
        k.Fence(far.Moved(3.6f, -6f).Position, far.Moved(3.6f, -2f).Position);
        k.Fence(far.Moved(3.6f, 2f).Position, far.Moved(3.6f, 6f).Position);
        Paths(c, new Surface(SurfaceKind.Dirt, new Color(0.5f, 0.42f, 0.3f)));
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(8), 1.3f, solid: true, tall: true))
        {
            // Six trees in ten are pines, with snow if the dressing has it. The rest are dead
            // trees where the sun is weaker than 0.5, otherwise oaks.
            if (k.Random.NextDouble() < 0.6) k.Pine(p, k.Range(1.2f, 1.8f), c.Dressing.Extras.HasFlag(Extras.Snow));
            else if (c.Dressing.Light.SunIntensity < 0.5f) k.DeadTree(p, k.Range(1f, 1.4f));
            else k.Oak(p, k.Range(1f, 1.5f));
        }
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(6), 0.8f, solid: false, tall: false)) k.Bush(p, 1f);
        // Stands within the opening, 0.6 beyond the fence line.
        k.Lantern(far.Moved(4.2f, 1.4f).Position, 2.4f, c.Light.Lamp, 10f);
        Outskirts.TreeLine(c, (b, p, s) => b.Pine(p, s * 1.2f, c.Dressing.Extras.HasFlag(Extras.Snow)));
        Outskirts.Hills(c, c.Palette.Floor.Color.Times(0.65f));
    }

    public static void DarkForest(DressContext c)
    {
        var k = c.Kit;
        // Shared by the pines inside and those of the tree line, so the wood looks the same across
        // the edge.
        var needles = new Color(0.1f, 0.2f, 0.14f);
        Paths(c, new Surface(SurfaceKind.Dirt, new Color(0.35f, 0.3f, 0.26f)));
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(12), 1.3f, solid: true, tall: true))
        {
            if (k.Random.NextDouble() < 0.5) k.DeadTree(p, k.Range(1.1f, 1.6f));
            else k.Pine(p, k.Range(1.3f, 2f), needles: needles);
        }
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(10), 0.4f, solid: false, tall: false))
            k.Mushroom(p, k.Range(0.3f, 0.6f), c.Palette.Accent, glow: k.Random.NextDouble() < 0.6);
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(4), 1f, solid: false, tall: false)) k.Rock(p, k.Range(0.6f, 1.3f));
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(2), 1.6f, solid: true, tall: false)) k.Log(p, k.Range(0, 180), 3f);
        // The cross product gives the direction along the wall. For Outward (0, 0, 1) it is (1, 0,
        // 0), which puts the lantern 2.4 to that side and 2.5 into the room.
        foreach (var door in c.Plan.Layout.Doors)
            k.Lantern(door.Position - door.Outward * 2.5f + Vector3.Cross(Vector3.UnitY, door.Outward) * 2.4f, 2.4f, c.Light.Lamp, 12f);
        Outskirts.TreeLine(c, (b, p, s) =>
        {
            if (b.Random.NextDouble() < 0.4) b.DeadTree(p, s * 1.2f);
            else b.Pine(p, s * 1.3f, needles: needles);
        });
        Outskirts.Hills(c, c.Palette.Floor.Color.Times(0.6f));
    }

    public static void Swamp(DressContext c)
    {
        var k = c.Kit;
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(6), 2.4f, solid: false, tall: false))
            k.Water(p + new Vector3(0, 0.03f, 0), k.Range(3f, 6f), k.Range(3f, 5f), new Color(0.2f, 0.3f, 0.2f));
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(10), 0.4f, solid: false, tall: false)) k.Reeds(p, k.Range(0.8f, 1.4f));
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(8), 1.3f, solid: true, tall: true)) k.DeadTree(p, k.Range(1f, 1.5f));
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(8), 0.4f, solid: false, tall: false))
            k.Mushroom(p, k.Range(0.3f, 0.6f), c.Palette.Accent, glow: true);
        // This house has its own measures and is built without looking for a standing cottage; the
        // House constants do not affect it.
        var far = c.Chief(7f, 4f, 4f);
        k.House(far.Position, far.Heading, 6f, 5f, 3f, new Surface(SurfaceKind.Planks, c.Palette.Wood.Color, 2f), new Surface(SurfaceKind.Grass, new Color(0.35f, 0.4f, 0.25f), 2f), c.Palette.Accent);
        Outskirts.TreeLine(c, (b, p, s) => b.DeadTree(p, s * 1.2f), 1.5f, 14f, 5f);
        Outskirts.Hills(c, c.Palette.Floor.Color.Times(0.6f));
    }

    public static void Frost(DressContext c)
    {
        var k = c.Kit;
        // Snow is fixed here and in FrozenLake, whereas ForestHouse reads it from the dressing's
        // extras.
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(10), 1.3f, solid: true, tall: true)) k.Pine(p, k.Range(1.2f, 1.9f), snow: true);
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(8), 1.4f, solid: false, tall: false)) k.SnowDrift(p, k.Range(1.2f, 2.4f));
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(4), 0.9f, solid: true, tall: false)) k.IceBlock(p, k.Range(0.8f, 1.6f));
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(4), 1f, solid: false, tall: false)) k.Rock(p, k.Range(0.7f, 1.3f), new Surface(SurfaceKind.Stone, new Color(0.55f, 0.58f, 0.65f)));
        Outskirts.TreeLine(c, (b, p, s) => b.Pine(p, s * 1.3f, snow: true));
        Outskirts.Mountains(c, new Color(0.6f, 0.64f, 0.72f), snow: true);
    }

    public static void FrozenLake(DressContext c)
    {
        var k = c.Kit;
        var half = c.Plan.InnerHalf;
        var lake = k.Root("Frozen Lake", Vector3.Zero);
        // InnerHalf holds half-extents, its Y being the room's Z, so they are doubled, and 4 is
        // the least size. Halves of 8 and 1.5 give an oval of 16 by 4. The ice claims nothing on
        // the plan, so the scattering below is not kept off it.
        var ice = k.Part(lake, "Ice", PrimitiveShape.Cylinder, new Vector3(0, 0.02f, 0), new Vector3(MathF.Max(4f, half.X * 2f), 0.03f, MathF.Max(4f, half.Y * 2f)), new Surface(SurfaceKind.Ice, new Color(0.7f, 0.85f, 0.95f), 4f));
        ice.Material.Emission = new Color(0.05f, 0.08f, 0.1f);
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(6), 1.4f, solid: true, tall: true)) k.Pine(p, k.Range(1.2f, 1.7f), snow: true);
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(8), 1f, solid: true, tall: false)) k.IceBlock(p, k.Range(0.8f, 1.8f));
        foreach (var p in c.Plan.Scatter(c.Random, c.Count(6), 1.4f, solid: false, tall: false)) k.SnowDrift(p, k.Range(1.2f, 2f));
        Outskirts.TreeLine(c, (b, p, s) => b.Pine(p, s * 1.2f, snow: true));
        Outskirts.Mountains(c, new Color(0.62f, 0.66f, 0.74f), snow: true);
    }
}
