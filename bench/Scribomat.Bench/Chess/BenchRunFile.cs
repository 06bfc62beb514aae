namespace Scribomat.Bench.Chess;

/// <summary>
/// Benchmarks run in their own process: what a run measured beyond its time reaches the summary's
/// column through a small file beside it, one a benchmark case.
/// </summary>
public static class BenchRunFile
{
    private static string PathOf(string prefix, string key) =>
        Path.Combine(Path.GetTempPath(), "scribomat-chess-bench", prefix + string.Concat(key.Where(char.IsLetterOrDigit)) + ".txt");

    public static void Write(string prefix, string key, string text)
    {
        var file = PathOf(prefix, key);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>The text the run wrote, or null when it wrote none.</summary>
    public static string? Read(string prefix, string key)
    {
        var file = PathOf(prefix, key);
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }
}
