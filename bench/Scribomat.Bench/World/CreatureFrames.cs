/*
 * Measures how long single engine frames take in two outdoor scenes, stepping one headless host by
 * hand. Each scene is loaded, warmed up for 60 frames and then stepped with a stopwatch around
 * each frame. The times are described for the scene and also pooled, and the 99th percentile of
 * the pool decides the closing verdict against the goal.
 */
using System.Diagnostics;
using Scribomat.Bench.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Scenes;
using Scribomat.Game;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Creatures.Owl;
using Scribomat.Game.Economy.Spells;

namespace Scribomat.Bench.World;

/// <summary>
/// The courtyard and the forest with all their animals, the owl keeping company and 20 seeds thrown for it: each
/// frame's engine time as percentiles, headless. Goal: p99 under 4 ms.
/// </summary>
internal static class CreatureFrames
{
    public const string Command = "creature-frames";
    private const double GoalMs = 4.0;
    private const int Seeds = 20;

    public static void Run(string[] args)
    {
        // The first argument is the number of timed frames in each scene; text that is not a whole
        // number throws here.
        int frames = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 1800;
        var scenes = new SceneCatalogue();
        scenes.AddAll(typeof(GameInfo).Assembly);
        using var host = HeadlessHost.CreateTemporary(scenes);
        host.World.DeviceStore.SetInt(QuestKeys.ObjectiveBroom, 2);
        Console.WriteLine($"Creature frames: {frames} frames in each scene, after 60 frames of warm-up, {Seeds} seeds thrown");
        var all = new List<double>();
        foreach (var scene in new[] { CastleScenes.OutsidePiha, CastleScenes.OutsideForest })
        {
            // Set again before each load, so the second scene also starts from 20.
            host.World.DeviceStore.SetFloat(OwlFoodKeys.JyviaJaljellaOn, Seeds);
            host.LoadScene(scene);
            host.Step(60);
            var owl = PolloAnimDetector.instance;
            if (owl?.BehaviourOwlFollowInterest is { } follow && owl.BehaviourWander is { } wander)
            {
                wander.Active = false;
                follow.Active = true;
            }
            var watch = new Stopwatch();
            var times = new List<double>(frames);
            for (int i = 0; i < frames; i++)
            {
                // Throws on frames 0, 20, 40 and so on; the 20th throw falls on frame 380, so a
                // shorter run throws fewer. The call comes before the stopwatch restarts, which
                // keeps its own cost out of the frame's time.
                if (i % 20 == 0 && i / 20 < Seeds) MagicWand.instance?.HeitaHyvaJyva();
                watch.Restart();
                host.Step();
                times.Add(watch.Elapsed.TotalMilliseconds);
            }
            all.AddRange(times);
            int animals = host.World.Objects.Count(o => o.Name is "Rabbit" or "Rooster" or "Pig" or "Raven");
            // The owl's number is read as one more than the seeds eaten; with no owl the fallback
            // of 1 prints 0.
            Console.WriteLine($"  {scene,-16} {animals,3} animals, seeds eaten {(owl?.SyotyJyvaNumero ?? 1) - 1,2}   " + FrameTimes.Describe(times));
        }
        Console.WriteLine($"  {"all",-16}                                " + FrameTimes.Describe(all));
        double p99 = FrameTimes.Percentile(all, 0.99);
        Console.WriteLine(p99 < GoalMs ? $"  p99 {p99:F2} ms is under the goal of {GoalMs} ms" : $"  p99 {p99:F2} ms MISSES the goal of {GoalMs} ms");
    }
}
