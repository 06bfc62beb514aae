/*
 * Turns a benchmark's mean time into a rate, using a position count that the benchmark's setup
 * hands over through Record. Record keeps the count in memory and writes it to a file, because the
 * setup runs in the benchmark's process and the column is worked out in the summary's. GetValue
 * rebuilds the same key from the case's parameters, and Read looks in memory first, then in the
 * file.
 */
using System.Collections.Concurrent;
using System.Globalization;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Scribomat.Bench.Chess;

/// <summary>Adds a Positions/s column: positions made per run (recorded in the setup, keyed by the parameters in name order) over the mean time.</summary>
public sealed class ChessBenchConfig : ManualConfig
{
    private static readonly ConcurrentDictionary<string, long> Counts = new();

    public ChessBenchConfig() => AddColumn(new PositionsPerSecondColumn());

    public static void Record(string method, string key, long positions)
    {
        Counts[method + key] = positions;
        BenchRunFile.Write(method + "-", key, positions.ToString(CultureInfo.InvariantCulture));
    }

    private static long? Read(string method, string key)
    {
        if (Counts.TryGetValue(method + key, out long known))
            return known;
        return BenchRunFile.Read(method + "-", key) is { } text && long.TryParse(text, CultureInfo.InvariantCulture, out long n) ? n : null;
    }

    private sealed class PositionsPerSecondColumn() : CustomNumberColumn("PositionsPerSecond", "Positions/s",
        "Positions made per second (generation: all positions to depth 4; engine: the search's moves)")
    {
        public override string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
        {
            var report = summary[benchmarkCase];
            var mean = report?.ResultStatistics?.Mean;
            // Must spell the key as the setup did: Difficulty before Position gives "2open game",
            // which is what Difficulty + Position gives there.
            string key = string.Concat(benchmarkCase.Parameters.Items.OrderBy(p => p.Name, StringComparer.Ordinal).Select(p => p.Value?.ToString()));
            var positions = Read(benchmarkCase.Descriptor.WorkloadMethod.Name, key);
            if (mean is null || positions is null || mean <= 0)
                return "-";
            // The mean is in nanoseconds: 200,000 positions at a mean of 50,000,000 ns are 0.05 s,
            // shown as 4,000,000.
            return (positions.Value / (mean.Value / 1e9)).ToString("N0", CultureInfo.InvariantCulture);
        }
    }
}
