using System.Globalization;

namespace Scribomat.Engine.Diagnostics;

/// <summary>
/// Writes the log to one file, each line stamped with the time and its category. At start the previous run's
/// file is moved to <see cref="PreviousSuffix"/> beside it. A file that cannot be opened or written is given up
/// silently: the log must never stop the program.
/// </summary>
public sealed class LogFileProvider : LogSinkProvider
{
    public const string PreviousSuffix = ".old";

    private readonly object gate = new();
    private StreamWriter? writer;

    public LogFileProvider(string path)
    {
        Path = path;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
            if (File.Exists(path)) File.Move(path, path + PreviousSuffix, overwrite: true);
            writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            writer = null;
        }
    }

    public string Path { get; }

    /// <summary>False when the file could not be opened or a write failed.</summary>
    public bool Writing
    {
        get
        {
            lock (gate) return writer is not null;
        }
    }

    /// <summary>A line of the file: time, category, then the entry as the console shows it.</summary>
    public static string Line(DateTime time, in LogEntry entry) =>
        time.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture) + " [" + entry.Category + "] " + entry.Text;

    protected override void Write(in LogEntry entry)
    {
        var line = Line(DateTime.Now, entry);
        lock (gate)
        {
            if (writer is null) return;
            try
            {
                writer.WriteLine(line);
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException)
            {
                // A full disk must not turn every log call into an exception; the lines before stay.
                CloseWriter();
            }
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (!disposing) return;
        lock (gate) CloseWriter();
    }

    private void CloseWriter()
    {
        try
        {
            writer?.Dispose();
        }
        catch (IOException)
        {
        }

        writer = null;
    }
}
