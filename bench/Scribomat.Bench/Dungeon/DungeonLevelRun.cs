/*
 * Times generated dungeon levels in one headless host, first from the load until the level reports
 * itself ready, then frame by frame with the monster active and a key held. Run collects both
 * kinds of times over all levels and prints them per level and together through FrameTimes, then
 * compares them with the two goals. A missed goal is only printed and does not stop the run.
 */
using System.Diagnostics;
using Scribomat.Bench.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Input;
using Scribomat.Engine.Scenes;
using Scribomat.Game;
using Scribomat.Game.Castle.SealedDungeon;
using Scribomat.Game.Scenes.SealedDungeon;

namespace Scribomat.Bench.Dungeon;

/// <summary>
/// Loads generated dungeon levels headless, times each from the load to the player let in (layout, build, bake and
/// furnishing), then runs with the snake woken and hunting and the coins falling, and reports the frame times.
/// Goals: a level ready in under 150 ms, and p99 frame under 4 ms.
/// </summary>
internal static class DungeonLevelRun
{
    public const string Command = "dungeon-level";
    private const double FrameGoalMs = 4.0;
    private const double ReadyGoalMs = 150.0;

    public static void Run(string[] args)
    {
        // Arguments go by position, levels first and then frames; both must be at least 1, as the
        // percentiles and maxima need a value.
        int levels = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 8;
        int frames = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 600;
        var scenes = new SceneCatalogue();
        scenes.AddAll(typeof(GameInfo).Assembly);
        using var host = HeadlessHost.CreateTemporary(scenes);
        Console.WriteLine($"Dungeon levels: {levels} levels, each timed to the player let in, then {frames} frames with the snake awake");
        var ready = new List<double>();
        var all = new List<double>();
        var watch = new Stopwatch();
        for (int level = 0; level < levels; level++)
        {
            watch.Restart();
            host.LoadScene(Game.Castle.Data.CastleScenes.EndlessDungeon);
            // Steps until the systems object exists and is ready, looking it up anew each time;
            // there is no limit on the number of steps.
            dungeonSysteemit? systems = null;
            while ((systems = host.World.FindObjectOfType<dungeonSysteemit>()) is not { Ready: true }) host.Step();
            ready.Add(watch.Elapsed.TotalMilliseconds);
            host.World.FindIncludingInactive(EndlessDungeonScene.MonsterName)?.SetActive(true);
            var times = new List<double>(frames);
            // The key stays down through all measured frames and is released before the next level
            // loads.
            host.PressKey(Key.W);
            for (int i = 0; i < frames; i++)
            {
                watch.Restart();
                host.Step();
                times.Add(watch.Elapsed.TotalMilliseconds);
            }
            host.ReleaseKey(Key.W);
            all.AddRange(times);
            Console.WriteLine($"  level {level + 1,2}  ready in {ready[^1],7:F1} ms  {host.World.Objects.Count,5} objects   " + FrameTimes.Describe(times));
        }
        Console.WriteLine($"  {"all",-9} ready median {FrameTimes.Percentile(ready, 0.5),7:F1} ms, worst {ready.Max():F1} ms   " + FrameTimes.Describe(all));
        double p99 = FrameTimes.Percentile(all, 0.99);
        // The first level is left out, since it also bears one-time start-up costs; with a single
        // level its own time is judged instead.
        double worst = ready.Skip(1).DefaultIfEmpty(ready[0]).Max();
        Console.WriteLine(worst < ReadyGoalMs ? $"  levels ready in under {ReadyGoalMs} ms after the first" : $"  a level took {worst:F1} ms, MISSING the goal of {ReadyGoalMs} ms");
        Console.WriteLine(p99 < FrameGoalMs ? $"  p99 {p99:F2} ms is under the goal of {FrameGoalMs} ms" : $"  p99 {p99:F2} ms MISSES the goal of {FrameGoalMs} ms");
    }
}
