namespace Scribomat.Bench.Core;

/// <summary>Frame times in milliseconds told as percentiles, as the frame-time runs report them.</summary>
internal static class FrameTimes
{
    public static string Describe(List<double> ms) =>
        $"p50 {Percentile(ms, 0.5),6:F3}  p90 {Percentile(ms, 0.9),6:F3}  p99 {Percentile(ms, 0.99),6:F3}  max {ms.Max(),7:F3} ms";

    public static double Percentile(List<double> values, double share)
    {
        var sorted = values.OrderBy(v => v).ToList();
        int index = Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1);
        return sorted[index];
    }
}
