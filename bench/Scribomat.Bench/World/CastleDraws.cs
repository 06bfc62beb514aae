using System.Diagnostics;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Bench.World;

/// <summary>
/// Loads every scene of the castle table headless, arriving by the first door that leads there, and reports what
/// one frame draws (the desktop's draw calls: one per mesh, sprite, world text and particle system a camera shows),
/// the objects and how long the build took. Goal: at most 300 draw calls in any scene.
/// </summary>
internal static class CastleDraws
{
    public const string Command = "castle-draws";
    private const int Goal = 300;

    public static void Run(string[] args)
    {
        _ = args;
        var scenes = new SceneCatalogue();
        scenes.AddAll(typeof(GameInfo).Assembly);
        using var host = HeadlessHost.CreateTemporary(scenes);
        host.World.Content.DownloadFrames = 1;
        // A first pass warms the code up, so the build times are those of a running game.
        foreach (var spec in CastleWorld.Specs) Load(host, spec.Name);
        var rows = new List<(string Name, int Draws, int Objects, double Ms)>();
        foreach (var spec in CastleWorld.Specs)
        {
            var watch = Stopwatch.StartNew();
            Load(host, spec.Name);
            double ms = watch.Elapsed.TotalMilliseconds;
            rows.Add((spec.Name, DrawCalls.ThisFrame(host.World), host.World.Objects.Count, ms));
        }
        Console.WriteLine($"Draw calls per frame in the {rows.Count} scenes of the castle table, from the first arrival point");
        Console.WriteLine($"  {"scene",-32} {"draws",5} {"objects",7} {"build ms",8}");
        foreach (var r in rows.OrderByDescending(r => r.Draws)) Console.WriteLine($"  {r.Name,-32} {r.Draws,5} {r.Objects,7} {r.Ms,8:F1}");
        int most = rows.Max(r => r.Draws);
        Console.WriteLine($"  mean {rows.Average(r => r.Draws):F0} draws, most {most}; builds mean {rows.Average(r => r.Ms):F1} ms, slowest {rows.Max(r => r.Ms):F1} ms");
        Console.WriteLine(most <= Goal ? $"  every scene is within the goal of {Goal} draw calls" : $"  a scene MISSES the goal of {Goal} draw calls");
    }

    private static void Load(HeadlessHost host, string scene)
    {
        host.World.DeviceStore.SetInt(TravelKeys.Room, CastleWorld.FirstArrivalOf(scene));
        host.LoadScene(scene);
        host.Step(2);
    }
}
