/*
 * Times single engine steps while a simulated player runs laps in the largest castle scenes. Run
 * picks the scenes by floor area and loads each into one shared host; Walk then holds the movement
 * keys, steers from corner to corner and returns one time per frame. Percentiles are printed per
 * scene, and those over all frames together decide whether the goal is met.
 */
using System.Diagnostics;
using System.Numerics;
using Scribomat.Bench.Core;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Input;
using Scribomat.Engine.Scenes;
using Scribomat.Game;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Bench.World;

/// <summary>
/// Walks the player headless round the ten largest scenes of the castle world, turning at the corners of the
/// walkway along the walls, and reports each frame's engine time as percentiles. Goal: p99 under 4 ms.
/// </summary>
internal static class CastleWalk
{
    public const string Command = "castle-walk";
    private const double GoalMs = 4.0;

    public static void Run(string[] args)
    {
        int frames = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 1200;
        var scenes = new SceneCatalogue();
        scenes.AddAll(typeof(GameInfo).Assembly);
        // Equal areas are ordered by name, so the same table always yields the same ten scenes.
        var largest = CastleWorld.Specs.OrderByDescending(s => s.Width * s.Depth).ThenBy(s => s.Name, StringComparer.Ordinal).Take(10).ToList();
        using var host = HeadlessHost.CreateTemporary(scenes);
        Console.WriteLine($"Castle walk: {frames} frames in each of the {largest.Count} largest scenes, after 60 frames of warm-up");
        var all = new List<double>();
        foreach (var spec in largest)
        {
            host.LoadScene(spec.Name);
            host.Step(60);
            var times = Walk(host, spec, frames);
            all.AddRange(times);
            Console.WriteLine($"  {spec.Name,-28} {spec.Width,3:F0} x {spec.Depth,-3:F0} {host.World.Objects.Count,5} objects   " + FrameTimes.Describe(times));
        }
        Console.WriteLine($"  {"all",-28} {"",9} {"",5}           " + FrameTimes.Describe(all));
        double p99 = FrameTimes.Percentile(all, 0.99);
        Console.WriteLine(p99 < GoalMs ? $"  p99 {p99:F2} ms is under the goal of {GoalMs} ms" : $"  p99 {p99:F2} ms MISSES the goal of {GoalMs} ms");
    }

    private static List<double> Walk(HeadlessHost host, SceneSpec spec, int frames)
    {
        var player = host.World.Find(PlayerRig.PlayerName)!;
        var floor = host.World.Find("Floor")!.Transform;
        var c = floor.Position;
        // Half the floor's size less the inset, so the corners are offsets from the floor's
        // centre; Walk subtracts that centre from the player's position to match.
        float hx = floor.LocalScale.X / 2 - BlockoutLayout.Inset, hz = floor.LocalScale.Z / 2 - BlockoutLayout.Inset;
        var corners = new[] { new Vector3(-hx, 0, hz), new Vector3(hx, 0, hz), new Vector3(hx, 0, -hz), new Vector3(-hx, 0, -hz) };
        int next = 0;
        var times = new List<double>(frames);
        var watch = new Stopwatch();
        // Both keys stay down through all the steps below, so only the rotation steers.
        host.PressKey(Key.W);
        host.PressKey(Key.LeftShift);
        for (int i = 0; i < frames; i++)
        {
            var p = player.Transform.Position - c;
            var d = new Vector2(corners[next].X - p.X, corners[next].Z - p.Z);
            // Within one unit counts as reached. This frame still heads for the old corner, as d
            // is already computed; the turn comes on the next.
            if (d.Length() < 1f) next = (next + 1) % 4;
            // X comes first in Atan2, so yaw 0 faces +Z and a corner straight along +X gives 90
            // degrees.
            player.Transform.Rotation = Rotations.FromEuler(0f, MathF.Atan2(d.X, d.Y) * Rotations.Rad2Deg, 0f);
            // Only the step is timed, not the steering above.
            watch.Restart();
            host.Step();
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        // The host is reused for the next scene, whose warm-up would otherwise start with the keys
        // held.
        host.ReleaseKey(Key.W);
        host.ReleaseKey(Key.LeftShift);
        _ = spec;
        return times;
    }
}
