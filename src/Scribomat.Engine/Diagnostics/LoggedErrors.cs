namespace Scribomat.Engine.Diagnostics;

/// <summary>
/// The error lines a log has written, in order: the headless host fails a test on one it did not expect.
/// Thread-safe; only the first <see cref="Kept"/> texts are kept, the count goes on.
/// </summary>
public sealed class LoggedErrors
{
    public const int Kept = 1000;

    private readonly object _gate = new();
    private readonly List<string> _lines = new();
    private int _count;

    public int Count
    {
        get { lock (_gate) return _count; }
    }

    public void Add(string line)
    {
        lock (_gate)
        {
            _count++;
            if (_lines.Count < Kept) _lines.Add(line);
        }
    }

    /// <summary>The kept lines from the index on, and the count at the time of reading.</summary>
    public (IReadOnlyList<string> Lines, int Count) Since(int index)
    {
        lock (_gate)
        {
            var from = Math.Min(index, _lines.Count);
            return (_lines.GetRange(from, _lines.Count - from), _count);
        }
    }
}
