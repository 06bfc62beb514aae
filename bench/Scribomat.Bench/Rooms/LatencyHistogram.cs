namespace Scribomat.Bench.Rooms;

/// <summary>Delivery latencies in 10 µs steps up to one second (longer ones fall in the last step); cheap to add to and to merge.</summary>
internal sealed class LatencyHistogram
{
    private const int StepMicroseconds = 10;
    private readonly long[] counts = new long[100_001];

    public long Count { get; private set; }

    public void Add(double microseconds)
    {
        var step = (int)Math.Clamp(microseconds / StepMicroseconds, 0, counts.Length - 1);
        counts[step]++;
        Count++;
    }

    public void AddAll(LatencyHistogram other)
    {
        for (var i = 0; i < counts.Length; i++) counts[i] += other.counts[i];
        Count += other.Count;
    }

    /// <summary>The latency in milliseconds below which the given share of deliveries fell.</summary>
    public double Percentile(double share)
    {
        if (Count == 0) return double.NaN;
        var wanted = (long)Math.Ceiling(Count * share);
        long seen = 0;
        for (var i = 0; i < counts.Length; i++)
        {
            seen += counts[i];
            if (seen >= wanted) return (i + 1) * StepMicroseconds / 1000.0;
        }

        return counts.Length * StepMicroseconds / 1000.0;
    }
}
