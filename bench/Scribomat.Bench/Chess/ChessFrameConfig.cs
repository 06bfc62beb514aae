/*
 * Carries the longest frame time from the benchmark's process to the summary's table. Record
 * writes it to a file at cleanup, and LongestFrameColumn reads it back under the same key, showing
 * "-" when there is no file or its text is no number.
 */
using System.Globalization;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Scribomat.Bench.Chess;

/// <summary>Adds a "Longest frame" column: the longest frame the run stepped, passed on from the benchmark's process in a file.</summary>
public sealed class ChessFrameConfig : ManualConfig
{
    private const string FilePrefix = "longest-frame-";

    public ChessFrameConfig() => AddColumn(new LongestFrameColumn());

    public static void Record(string key, double milliseconds) =>
        BenchRunFile.Write(FilePrefix, key, milliseconds.ToString("R", CultureInfo.InvariantCulture));

    private sealed class LongestFrameColumn() : CustomNumberColumn("LongestFrame", "Longest frame",
        "The longest single frame while the engine thought, in milliseconds (goal: 20 ms at most)")
    {
        public override string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
        {
            var p = benchmarkCase.Parameters;
            // The key must match the benchmark's Difficulty + Game, difficulty first, or the file
            // is not found.
            return BenchRunFile.Read(FilePrefix, p["Difficulty"] + (string)p["Game"]) is { } text
                && double.TryParse(text, CultureInfo.InvariantCulture, out double ms)
                ? ms.ToString("0.00", CultureInfo.InvariantCulture) + " ms"
                : "-";
        }
    }
}
