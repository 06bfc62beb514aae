namespace Scribomat.Engine.Diagnostics;

/// <summary>
/// The error lines a log has written, in order: the headless host fails a test on one it did not expect.
/// Thread-safe; only the first <see cref="Kept"/> texts are kept, the count goes on.
/// </summary>
public sealed class LoggedErrors
{
    public const int Kept = 1000;

    private readonly object gate = new();
    private readonly List<string> lines = new();
    private int count;

    public int Count
    {
        get { lock (gate) return count; }
    }

    public void Add(string line)
    {
        lock (gate)
        {
            count++;
            if (lines.Count < Kept) lines.Add(line);
        }
    }

    /// <summary>The kept lines from the index on, and the count at the time of reading.</summary>
    public (IReadOnlyList<string> Lines, int Count) Since(int index)
    {
        lock (gate)
        {
            var from = Math.Min(index, lines.Count);
            return (lines.GetRange(from, lines.Count - from), count);
        }
    }
}
