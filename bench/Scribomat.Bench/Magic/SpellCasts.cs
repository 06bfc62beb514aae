using System.Diagnostics;
using Scribomat.Bench.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Scenes;
using Scribomat.Game;
using Scribomat.Game.Economy.Spells;

namespace Scribomat.Bench.Magic;

/// <summary>
/// Casts every spell once, a spell every few frames, in the great castle hall, and reports the frame's engine time as
/// percentiles while the effects live, beside the same hall with no spell cast as its reference. Goal: p99 under 4 ms.
/// </summary>
internal static class SpellCasts
{
    public const string Command = "spell-casts";
    private const double GoalMs = 4.0;
    private const int Between = 6;

    public static void Run(string[] args)
    {
        int after = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 600;
        var casts = Enumerable.Range(1, 35).Where(n => SpellTable.ByCast(n) is { Cast: not SpellTable.BlackStones }).ToList();
        var quiet = Measure(after, []);
        var spells = Measure(after, casts);
        Console.WriteLine($"Spell casts: {casts.Count} spells in the great castle hall, one every {Between} frames, then {after} frames while they live");
        Console.WriteLine("  no spells    " + FrameTimes.Describe(quiet));
        Console.WriteLine("  every spell  " + FrameTimes.Describe(spells));
        double p99 = FrameTimes.Percentile(spells, 0.99);
        Console.WriteLine($"  p99 ratio to the quiet hall {p99 / Math.Max(1e-6, FrameTimes.Percentile(quiet, 0.99)):F2}");
        Console.WriteLine(p99 < GoalMs ? $"  p99 {p99:F2} ms is under the goal of {GoalMs} ms" : $"  p99 {p99:F2} ms MISSES the goal of {GoalMs} ms");
    }

    private static List<double> Measure(int after, List<int> casts)
    {
        var scenes = new SceneCatalogue();
        scenes.AddAll(typeof(GameInfo).Assembly);
        using var host = HeadlessHost.CreateTemporary(scenes);
        var store = host.World.DeviceStore;
        foreach (var (key, _) in MagicWandSoundMachine.ClipSets) store.SetInt(key, 1);
        store.SetInt("BlastOfMagicOpittu", 1);
        store.SetInt("Room", 33);
        host.LoadScene("TheScribomatHuge");
        host.Step(60);
        var wand = host.World.Find(MagicWand.ObjectName)!.GetComponent<MagicWand>()!;
        var bank = SPELLBANK.Find(host.World)!;
        var times = new List<double>();
        var watch = new Stopwatch();
        int frames = casts.Count * Between + after;
        for (int i = 0; i < frames; i++)
        {
            watch.Restart();
            if (i % Between == 0 && i / Between < casts.Count)
            {
                int n = casts[i / Between];
                wand.loitsu = bank.AnnaloitsuPrefabNro(n);
                wand.teeLoitsu(n);
            }

            host.Step();
            times.Add(watch.Elapsed.TotalMilliseconds);
        }

        return times;
    }
}
