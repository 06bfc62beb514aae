namespace Scribomat.Bench.Core;

/// <summary>Frame times in milliseconds told as percentiles, as the frame-time runs report them.</summary>
internal static class FrameTimes
{
    public static string Describe(List<double> ms) =>
        $"p50 {Percentile(ms, 0.5),6:F3}  p90 {Percentile(ms, 0.9),6:F3}  p99 {Percentile(ms, 0.99),6:F3}  max {ms.Max(),7:F3} ms";

    /// <summary>Steps the host a number of frames, timing each, and prints the times against a p99 goal.</summary>
    public static void RunAgainstGoal(Engine.Hosts.HeadlessHost host, int frames, double goalMs, Action<int>? before = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        var watch = new System.Diagnostics.Stopwatch();
        var times = new List<double>(frames);
        for (int i = 0; i < frames; i++)
        {
            before?.Invoke(i);
            watch.Restart();
            host.Step();
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        Console.WriteLine("  " + Describe(times));
        double p99 = Percentile(times, 0.99);
        Console.WriteLine(p99 < goalMs ? $"  p99 {p99:F2} ms is under the goal of {goalMs} ms" : $"  p99 {p99:F2} ms MISSES the goal of {goalMs} ms");
    }

    public static double Percentile(List<double> values, double share)
    {
        var sorted = values.OrderBy(v => v).ToList();
        int index = Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1);
        return sorted[index];
    }
}
