using System.Globalization;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Scribomat.Bench.Chess;

/// <summary>Adds a "Longest frame" column: the longest frame the run stepped, passed on from the benchmark's process in a file.</summary>
public sealed class ChessFrameConfig : ManualConfig
{
    public ChessFrameConfig() => AddColumn(new LongestFrameColumn());

    private static string FrameFile(string key) =>
        Path.Combine(Path.GetTempPath(), "scribomat-chess-bench", "longest-frame-" + string.Concat(key.Where(char.IsLetterOrDigit)) + ".txt");

    public static void Record(string key, double milliseconds)
    {
        var file = FrameFile(key);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, milliseconds.ToString("R", CultureInfo.InvariantCulture));
    }

    private sealed class LongestFrameColumn : IColumn
    {
        public string Id => "LongestFrame";
        public string ColumnName => "Longest frame";
        public bool AlwaysShow => true;
        public ColumnCategory Category => ColumnCategory.Custom;
        public int PriorityInCategory => 0;
        public bool IsNumeric => true;
        public UnitType UnitType => UnitType.Dimensionless;
        public string Legend => "The longest single frame while the engine thought, in milliseconds (goal: 20 ms at most)";

        public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

        public bool IsAvailable(Summary summary) => true;

        public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

        public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
        {
            var p = benchmarkCase.Parameters;
            var file = FrameFile(p["Difficulty"] + (string)p["Game"]);
            return File.Exists(file) && double.TryParse(File.ReadAllText(file), CultureInfo.InvariantCulture, out double ms)
                ? ms.ToString("0.00", CultureInfo.InvariantCulture) + " ms"
                : "-";
        }
    }
}
