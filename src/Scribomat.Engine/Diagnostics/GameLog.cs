namespace Scribomat.Engine.Diagnostics;

/// <summary>The debug log: lines to a file in the data folder, and to the console when verbose. Never shown to the player.</summary>
public sealed class GameLog : IDisposable
{
    private readonly object gate = new();
    private StreamWriter? writer;
    private readonly List<string> recent = new();

    public GameLog(string? path, bool verbose)
    {
        Verbose = verbose;
        Path = path;
        if (path == null) return;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            // The previous run's log is kept beside the new one.
            if (File.Exists(path)) File.Copy(path, path + ".old", overwrite: true);
            writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (IOException)
        {
            writer = null;
        }
        catch (UnauthorizedAccessException)
        {
            writer = null;
        }
    }

    public string? Path { get; }

    public bool Verbose { get; set; }

    /// <summary>The last lines written, newest last (at most 200), for tests and diagnostics.</summary>
    public IReadOnlyList<string> Recent
    {
        get { lock (gate) return recent.ToArray(); }
    }

    public event Action<string>? LineWritten;

    public void Write(string line) => Emit("", line);

    public void Warning(string line) => Emit("WARNING ", line);

    public void Error(string line) => Emit("ERROR ", line);

    private void Emit(string level, string line)
    {
        lock (gate)
        {
            recent.Add(level + line);
            if (recent.Count > 200) recent.RemoveAt(0);
            writer?.WriteLine(DateTime.Now.ToString("HH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture) + " " + level + line);
            if (Verbose) Console.Error.WriteLine(level + line);
        }
        LineWritten?.Invoke(level + line);
    }

    public bool Contains(string fragment)
    {
        lock (gate) return recent.Exists(l => l.Contains(fragment, StringComparison.Ordinal));
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }
}
