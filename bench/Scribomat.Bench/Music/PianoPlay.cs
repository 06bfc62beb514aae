using System.Diagnostics;
using System.Numerics;
using Scribomat.Bench.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Scenes;
using Scribomat.Game;
using Scribomat.Game.Games.Piano;
using Scribomat.Game.Scenes.Castle;

namespace Scribomat.Bench.Music;

/// <summary>
/// The Scribomat room's piano open, ten fingers gliding across the keys, every key sounding and 88 notes a second
/// coming from the room, beside the same room with the piano closed as its reference: frame time percentiles and
/// bytes allocated a frame. Goals: p99 under 2 ms, nothing allocated a frame by the piano.
/// </summary>
internal static class PianoPlay
{
    public const string Command = "piano";
    private const double GoalMs = 2.0;

    public static void Run(string[] args)
    {
        int frames = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 1200;
        var (closedTimes, closedBytes) = Measure(frames, play: false);
        var (openTimes, openBytes) = Measure(frames, play: true);
        Console.WriteLine($"Piano: {frames} frames in the Scribomat room, ten gliding fingers, all 88 keys sounding, 88 remote notes a second");
        Console.WriteLine("  piano closed  " + FrameTimes.Describe(closedTimes) + $", {closedBytes:F0} bytes a frame");
        Console.WriteLine("  piano played  " + FrameTimes.Describe(openTimes) + $", {openBytes:F0} bytes a frame");
        double p99 = FrameTimes.Percentile(openTimes, 0.99);
        Console.WriteLine($"  p99 ratio to the closed piano {p99 / Math.Max(1e-6, FrameTimes.Percentile(closedTimes, 0.99)):F2}; the piano adds {openBytes - closedBytes:F0} bytes a frame");
        Console.WriteLine(p99 < GoalMs ? $"  p99 {p99:F2} ms is under the goal of {GoalMs} ms" : $"  p99 {p99:F2} ms MISSES the goal of {GoalMs} ms");
    }

    private static (List<double> Times, double BytesPerFrame) Measure(int frames, bool play)
    {
        var scenes = new SceneCatalogue();
        scenes.AddAll(typeof(GameInfo).Assembly);
        using var host = HeadlessHost.CreateTemporary(scenes);
        host.World.DeviceStore.SetInt("Dormitories", 1);
        host.LoadScene(TheScribomatRoom.SceneName);
        host.Step(60);
        var keys = host.World.FindIncludingInactive(PianoCorner.PanelName)!.GetComponent<PianoTouchScript>()!;
        var remote = host.World.Find(pianoPlaySound.ObjectName)!.GetComponent<pianoPlaySound>()!;
        if (keys.Instrument1 == null && remote.PianoG == null) Console.WriteLine("  (the piano's note is missing: the voices are silent)");
        if (play)
        {
            host.World.Find(PianoCorner.SwitchName)!.GetComponent<Pianonsoitto>()!.AvaaPianoScene();
            host.Step(2);
            for (int k = 0; k < PianoKeys.Count; k++) keys.Strike(k);
        }
        var times = new List<double>(frames);
        var watch = new Stopwatch();
        long bytes = 0;
        int remoteKey = 0;
        float width = host.World.Screen.Width, height = host.World.Screen.Height;
        for (int i = 0; i < frames; i++)
        {
            if (play)
            {
                for (int f = 1; f <= PianoTouchScript.MaxFingers; f++)
                {
                    float x = (i * 6f + f * width / 10f) % width;
                    host.World.Input.FeedTouch(f, new Vector2(x, height * (0.35f + 0.05f * (f % 8))), true);
                }
                // 88 notes a second at 60 frames a second.
                int due = (i + 1) * 88 / 60 - i * 88 / 60;
                for (int n = 0; n < due; n++) remote.Soita(remoteKey++ % PianoKeys.Count, PianoKeys.Pitch(remoteKey % PianoKeys.Count));
            }
            long before = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            host.Step();
            times.Add(watch.Elapsed.TotalMilliseconds);
            if (i >= 60) bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return (times, bytes / (double)Math.Max(1, frames - 60));
    }
}
