using System.Collections.Concurrent;
using System.Globalization;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Scribomat.Bench.Chess;

/// <summary>Adds a Positions/s column: positions made per run (recorded in the setup, keyed by the parameters in name order) over the mean time.</summary>
public sealed class ChessBenchConfig : ManualConfig
{
    private static readonly ConcurrentDictionary<string, long> counts = new();

    public ChessBenchConfig() => AddColumn(new PositionsPerSecondColumn());

    // Benchmarks run in their own process: the count is passed on through a file beside it.
    private static string CountFile(string method, string key) =>
        Path.Combine(Path.GetTempPath(), "scribomat-chess-bench", method + "-" + string.Concat(key.Where(char.IsLetterOrDigit)) + ".txt");

    public static void Record(string method, string key, long positions)
    {
        counts[method + key] = positions;
        var file = CountFile(method, key);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, positions.ToString(CultureInfo.InvariantCulture));
    }

    private static long? Read(string method, string key)
    {
        if (counts.TryGetValue(method + key, out long known))
            return known;
        var file = CountFile(method, key);
        return File.Exists(file) && long.TryParse(File.ReadAllText(file), CultureInfo.InvariantCulture, out long n) ? n : null;
    }

    private sealed class PositionsPerSecondColumn : IColumn
    {
        public string Id => "PositionsPerSecond";
        public string ColumnName => "Positions/s";
        public bool AlwaysShow => true;
        public ColumnCategory Category => ColumnCategory.Custom;
        public int PriorityInCategory => 0;
        public bool IsNumeric => true;
        public UnitType UnitType => UnitType.Dimensionless;
        public string Legend => "Positions made per second (generation: all positions to depth 4; engine: the search's moves)";

        public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

        public bool IsAvailable(Summary summary) => true;

        public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

        public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
        {
            var report = summary[benchmarkCase];
            var mean = report?.ResultStatistics?.Mean;
            string key = string.Concat(benchmarkCase.Parameters.Items.OrderBy(p => p.Name, StringComparer.Ordinal).Select(p => p.Value?.ToString()));
            var positions = Read(benchmarkCase.Descriptor.WorkloadMethod.Name, key);
            if (mean is null || positions is null || mean <= 0)
                return "-";
            return (positions.Value / (mean.Value / 1e9)).ToString("N0", CultureInfo.InvariantCulture);
        }
    }
}
