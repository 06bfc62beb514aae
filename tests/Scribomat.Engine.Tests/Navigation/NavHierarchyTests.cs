/*
 * Compares two pathfinders over the same baked grid: one made to go through the portal hierarchy,
 * the other held to the plain cell search. For each named layout Build supplies the solids, and
 * forty seeded trips are solved by both. The results must agree in return value, status and end
 * point, every portal leg must be walkable, and the portal paths may be only slightly longer.
 * Fixed seeds make the obstacles and trips repeat, so a failing trip number can be traced again.
 */
using System.Numerics;
using Scribomat.Engine.Navigation;

namespace Scribomat.Engine.Tests.Navigation;

public sealed class NavHierarchyTests
{
    /// <summary>
    /// Each name must match a case in Build. An unknown one would match nothing there and quietly
    /// test an empty floor.
    /// </summary>
    public static TheoryData<string> Layouts => new() { "scattered", "serpentine", "rooms", "two floors" };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Paths_over_the_portals_are_walkable_and_nearly_as_short_as_plain_ones(string layout)
    {
        var grid = NavGridBaker.Bake(Build(layout), new NavigationSettings());
        // A threshold of zero lets trips of any length use the hierarchy, and infinity keeps the
        // other finder off it. A heuristic weight of 1 is the plain A* setting, so its lengths
        // serve as the yardstick.
        var portals = new NavPathfinder(grid) { HierarchyDistance = 0 };
        var cells = new NavPathfinder(grid) { HierarchyDistance = float.PositiveInfinity, HeuristicWeight = 1f };
        var viaPortals = new NavMeshPath();
        var viaCells = new NavMeshPath();
        var random = new Random(11);
        float sumPortals = 0, sumCells = 0;
        int searched = 0;
        for (int trip = 0; trip < 40; trip++)
        {
            var from = new Vector3(random.NextSingle() * 76 - 38, 0, random.NextSingle() * 76 - 38);
            // On two floors the even trips aim at y = 3, the top of the deck, and the odd ones
            // stay below. All the random draws are made before any skip, so a skipped trip does
            // not shift the later ones.
            var to = new Vector3(random.NextSingle() * 76 - 38, layout == "two floors" && trip % 2 == 0 ? 3 : 0, random.NextSingle() * 76 - 38);
            // Moves the start onto the nearest walkable point. A start with none within 3 m, such
            // as one deep inside a block, is left out.
            if (!grid.Nearest(from, 3f, out from, out _)) continue;
            Assert.Equal(cells.FindPath(from, to, viaCells, 0.1f, 100f), portals.FindPath(from, to, viaPortals, 0.1f, 100f));
            if (viaCells.Status == NavPathStatus.Invalid) continue;
            Assert.Equal(viaCells.Status, viaPortals.Status);
            Assert.Equal(viaCells.Corners[^1], viaPortals.Corners[^1]);
            AssertWalkable(grid, viaPortals);
            // Counts only trips whose plain path bends. A straight walk would say little about the
            // portals.
            if (portals.LastUsedHierarchy && viaCells.Corners.Count > 2) searched++;
            // One trip may be 8 % longer, with 1 cm of slack for very short ones; the total below
            // is held to 3 %, so many slightly long paths fail as well.
            Assert.True(viaPortals.Length <= viaCells.Length * 1.08f + 0.01f, $"{layout} trip {trip}: {viaPortals.Length} against {viaCells.Length}");
            sumPortals += viaPortals.Length;
            sumCells += viaCells.Length;
        }
        // Without a minimum, the test could pass on skipped or straight trips alone.
        Assert.True(searched >= 10, $"{layout}: only {searched} trips needed a search");
        Assert.True(sumPortals <= sumCells * 1.03f, $"{layout}: {sumPortals} against {sumCells}");
    }

    /// <summary>Every leg is a straight walk over linked walkable cells.</summary>
    private static void AssertWalkable(NavGrid grid, NavMeshPath path)
    {
        for (int i = 1; i < path.Corners.Count; i++)
        {
            // The end may lie on the edge of its cell, so the nodes are the walkable ones at the corners.
            Vector3 a = path.Corners[i - 1], b = path.Corners[i];
            Assert.True(grid.Nearest(a, 1e-3f, out _, out int na));
            Assert.True(grid.Nearest(b, 1e-3f, out _, out int nb));
            Assert.True(grid.LineOfSight(na, a, nb, b), $"leg {i} from {a} to {b} is not walkable");
        }
    }

    private static List<NavSolid> Build(string layout)
    {
        // The slab is 1 thick and centred at y = -0.5, so the ground is at y = 0 and spans -40 to
        // 40 both ways.
        var solids = new List<NavSolid> { NavSolid.Box(new Vector3(0, -0.5f, 0), new Vector3(80, 1, 80)) };
        var random = new Random(5);
        switch (layout)
        {
            case "scattered":
                for (int i = 0; i < 60; i++)
                {
                    solids.Add(NavSolid.Box(new Vector3(random.NextSingle() * 70 - 35, 1, random.NextSingle() * 70 - 35),
                        new Vector3(1 + random.NextSingle() * 5, 2, 1 + random.NextSingle() * 5)));
                }

                break;
            case "serpentine":
                // The walls are 64 long and shifted by 8 in turn, covering z from -40 to 24 and
                // then from -24 to 40. The 16 m openings thus alternate between the two ends and
                // force a winding way.
                for (int i = 0; i < 5; i++)
                    solids.Add(NavSolid.Box(new Vector3(-26 + i * 13, 1, i % 2 == 0 ? -8 : 8), new Vector3(1, 2, 64)));
                break;
            case "rooms":
                // A 4 × 4 block of rooms, each wall with a door 1.5 m wide somewhere along it.
                for (int k = -1; k <= 1; k++)
                {
                    float at = k * 20;
                    for (int j = 0; j < 4; j++)
                    {
                        // The door starts 3 to 16 m along a 20 m wall, so both wall pieces keep a
                        // positive length. With lo = -40 and door = -30 they run from -40 to -30
                        // and from -28.5 to -20.
                        float lo = -40 + j * 20, door = lo + 3 + random.NextSingle() * 13;
                        solids.Add(NavSolid.Box(new Vector3(at, 1, (lo + door) / 2), new Vector3(0.4f, 2, door - lo)));
                        solids.Add(NavSolid.Box(new Vector3(at, 1, (door + 1.5f + lo + 20) / 2), new Vector3(0.4f, 2, lo + 20 - door - 1.5f)));
                        // A second draw gives the wall running along x a door of its own.
                        door = lo + 3 + random.NextSingle() * 13;
                        solids.Add(NavSolid.Box(new Vector3((lo + door) / 2, 1, at), new Vector3(door - lo, 2, 0.4f)));
                        solids.Add(NavSolid.Box(new Vector3((door + 1.5f + lo + 20) / 2, 1, at), new Vector3(lo + 20 - door - 1.5f, 2, 0.4f)));
                    }
                }
                break;
            case "two floors":
                // A deck 3 m up over half the floor on pillars, reached by a ramp at one end.
                solids.Add(NavSolid.Box(new Vector3(0, 2.9f, 20), new Vector3(80, 0.2f, 40)));
                // The pillars are 2.8 high and end at the underside of the deck, whose top is at y
                // = 3.
                for (int i = 0; i < 8; i++) solids.Add(NavSolid.Box(new Vector3(-35 + i * 10, 1.4f, 20), new Vector3(0.6f, 2.8f, 0.6f)));
                // System.Numerics applies these from left to right: the unit box is sized, tilted
                // and then moved. The negative angle makes it rise toward +z by about 17 × sin
                // 10.3° ≈ 3 m, so its upper end meets the deck's edge at z = 0.
                var ramp = Matrix4x4.CreateScale(4, 0.2f, 17) * Matrix4x4.CreateRotationX(-MathF.Atan2(3, 16.5f))
                    * Matrix4x4.CreateTranslation(36, 1.45f, -8.2f);
                solids.Add(NavSolid.Box(ramp));
                break;
        }
        return solids;
    }
}
