using System.Numerics;
using BenchmarkDotNet.Attributes;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Physics;

namespace Scribomat.Bench.Navigation;

/// <summary>50 agents finding paths across a 200 × 200 m floor scattered with obstacles.</summary>
[MemoryDiagnoser]
public class PathfindingBenchmarks
{
    private const int AgentCount = 50;
    private NavGrid grid = null!;
    private NavPathfinder finder = null!;
    private readonly NavMeshPath path = new();
    private readonly (Vector3 From, Vector3 To)[] trips = new (Vector3, Vector3)[AgentCount];
    private HeadlessHost host = null!;
    private List<NavMeshAgent> agents = null!;

    /// <summary>Long walls across the floor that force detours, besides the scattered obstacles.</summary>
    [Params(false, true)]
    public bool Walls { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var solids = Floor(Walls, out var obstacles);
        grid = NavGridBaker.Bake(solids, new NavigationSettings());
        finder = new NavPathfinder(grid);
        var random = new Random(7);
        for (int i = 0; i < AgentCount; i++)
        {
            // From near one edge to near the opposite one, so every path crosses the floor.
            float a = random.NextSingle() * 180 - 90, b = random.NextSingle() * 180 - 90;
            trips[i] = i % 2 == 0 ? (new Vector3(-95, 0, a), new Vector3(95, 0, b)) : (new Vector3(a, 0, -95), new Vector3(b, 0, 95));
        }

        host = HeadlessHost.CreateTemporary();
        var w = host.World;
        var floor = w.CreateObject("Floor");
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.Transform.LocalScale = new Vector3(200, 1, 200);
        floor.AddComponent<BoxCollider>();
        foreach (var (c, s) in obstacles)
        {
            var o = w.CreateObject("Obstacle");
            o.Transform.Position = c;
            o.Transform.LocalScale = s;
            o.AddComponent<BoxCollider>();
        }
        agents = new List<NavMeshAgent>();
        for (int i = 0; i < AgentCount; i++)
        {
            var o = w.CreateObject("Agent" + i);
            o.Transform.Position = trips[i].From;
            agents.Add(o.AddComponent<NavMeshAgent>());
        }
        host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    /// <summary>Only the searches: 50 paths on the baked grid.</summary>
    [Benchmark]
    public int FiftyPaths()
    {
        int corners = 0;
        foreach (var (from, to) in trips)
        {
            finder.FindPath(from, to, path, 1f, 100f);
            corners += path.Corners.Count;
        }
        return corners;
    }

    /// <summary>A frame in which 50 agents get new destinations: their searches and their first step.</summary>
    [Benchmark]
    public int FiftyAgentsSetDestinationAndStep()
    {
        for (int i = 0; i < agents.Count; i++)
        {
            agents[i].Warp(trips[i].From);
            agents[i].SetDestination(trips[i].To);
        }
        host.World.GetSystem<NavigationSystem>().OnLateFrame(1f / 60f);
        return agents[0].PathCorners.Count;
    }

    /// <summary>Baking the whole floor, for scale.</summary>
    [Benchmark]
    public int BakeFloor() => NavGridBaker.Bake(Floor(Walls, out _), new NavigationSettings()).WalkableCount;

    private static List<NavSolid> Floor(bool walls, out List<(Vector3 Center, Vector3 Size)> obstacles)
    {
        var solids = new List<NavSolid> { NavSolid.Box(new Vector3(0, -0.5f, 0), new Vector3(200, 1, 200)) };
        obstacles = new List<(Vector3, Vector3)>();
        var random = new Random(3);
        for (int i = 0; i < 300; i++)
        {
            var size = new Vector3(1 + random.NextSingle() * 6, 2, 1 + random.NextSingle() * 6);
            var center = new Vector3(random.NextSingle() * 180 - 90, 1, random.NextSingle() * 180 - 90);
            obstacles.Add((center, size));
            solids.Add(NavSolid.Box(center, size));
        }
        // A few long walls that force detours.
        for (int i = 0; i < 6 && walls; i++)
        {
            var wall = (new Vector3(-60 + i * 24, 1, i % 2 == 0 ? -30 : 30), new Vector3(1, 2, 120));
            obstacles.Add(wall);
            solids.Add(NavSolid.Box(wall.Item1, wall.Item2));
        }
        return solids;
    }
}
