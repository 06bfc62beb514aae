using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Logging;

namespace Scribomat.Engine.Diagnostics;

/// <summary>
/// The debug log: lines to a file in the data folder, and to the console when verbose. Never shown to the player.
/// Every line goes through <see cref="Loggers"/>, so the embedded services and the engine's parts write into the
/// same file; the game's own <see cref="Write"/> calls take the category of the folder they are written in.
/// </summary>
public sealed class GameLog : IDisposable
{
    /// <summary>The log's file in the data folder; the previous run's is kept beside it.</summary>
    public const string FileName = "log.txt";

    private const int RecentLimit = 200;

    private readonly object gate = new();
    private readonly Queue<string> recent = new();
    private readonly ConcurrentDictionary<string, ILogger> bySource = new(StringComparer.Ordinal);
    private readonly LogFileProvider? file;
    private readonly LogConsoleProvider console;
    private readonly LogTap tap = new();
    private readonly ILoggerFactory loggers;

    /// <param name="path">The file; null writes none.</param>
    /// <param name="verbose">Echo every line to <paramref name="console"/>.</param>
    /// <param name="console">Where the echo goes; the standard error stream unless given.</param>
    public GameLog(string? path, bool verbose, TextWriter? console = null)
    {
        if (path != null) file = new LogFileProvider(path);
        this.console = new LogConsoleProvider(console ?? Console.Error, verbose);
        tap.Logged += Keep;
        loggers = file is null ? Logs.Factory(tap, this.console) : Logs.Factory(tap, file, this.console);
    }

    public string? Path => file?.Path;

    public bool Verbose
    {
        get => console.Enabled;
        set => console.Enabled = value;
    }

    /// <summary>The factory every part of the running program logs through.</summary>
    public ILoggerFactory Loggers => loggers;

    /// <summary>The last lines written, newest last (at most 200), for tests and diagnostics.</summary>
    public IReadOnlyList<string> Recent
    {
        get
        {
            lock (gate) return recent.ToArray();
        }
    }

    /// <summary>Raised for every line from any category, on the thread that logged it.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>Raised for every error (or worse) from any category, on the thread that logged it.</summary>
    public event Action<LogEntry>? ErrorLogged;

    /// <summary>Every error (or worse) since the log was made, even before anyone could listen: tests fail on them.</summary>
    public LoggedErrors Errors { get; } = new();

    public ILogger CreateLogger(string category) => loggers.CreateLogger(category);

    public void Write(string line, [CallerFilePath] string source = "") => Emit(LogLevel.Information, line, source);

    public void Warning(string line, [CallerFilePath] string source = "") => Emit(LogLevel.Warning, line, source);

    public void Error(string line, [CallerFilePath] string source = "") => Emit(LogLevel.Error, line, source);

    public bool Contains(string fragment)
    {
        lock (gate)
        {
            foreach (var line in recent)
            {
                if (line.Contains(fragment, StringComparison.Ordinal)) return true;
            }

            return false;
        }
    }

    public void Dispose()
    {
        loggers.Dispose();
        file?.Dispose();
        console.Dispose();
    }

    private void Emit(LogLevel level, string line, string source)
    {
        var logger = bySource.GetOrAdd(source, s => loggers.CreateLogger(Logs.CategoryOfSource(s)));
        // The line is the message as it stands, never a template.
        logger.Log(level, default, line, null, static (text, _) => text);
    }

    private void Keep(LogEntry entry)
    {
        lock (gate)
        {
            recent.Enqueue(entry.Text);
            if (recent.Count > RecentLimit) recent.Dequeue();
        }

        Logged?.Invoke(entry);
        if (!entry.IsError) return;
        Errors.Add(entry.Text);
        ErrorLogged?.Invoke(entry);
    }
}
