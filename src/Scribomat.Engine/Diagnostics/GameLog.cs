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

    private readonly object _gate = new();
    private readonly Queue<string> _recent = new();
    private readonly ConcurrentDictionary<string, ILogger> _bySource = new(StringComparer.Ordinal);
    private readonly LogFileProvider? _file;
    private readonly LogConsoleProvider _console;
    private readonly LogTap _tap = new();
    private readonly ILoggerFactory _loggers;

    /// <param name="path">The file; null writes none.</param>
    /// <param name="verbose">Echo every line to <paramref name="console"/>.</param>
    /// <param name="console">Where the echo goes; the standard error stream unless given.</param>
    public GameLog(string? path, bool verbose, TextWriter? console = null)
    {
        if (path != null) _file = new LogFileProvider(path);
        _console = new LogConsoleProvider(console ?? Console.Error, verbose);
        _tap.Logged += Keep;
        _loggers = _file is null ? Logs.Factory(_tap, _console) : Logs.Factory(_tap, _file, _console);
    }

    public string? Path => _file?.Path;

    public bool Verbose
    {
        get => _console.Enabled;
        set => _console.Enabled = value;
    }

    /// <summary>The factory every part of the running program logs through.</summary>
    public ILoggerFactory Loggers => _loggers;

    /// <summary>The last lines written, newest last (at most 200), for tests and diagnostics.</summary>
    public IReadOnlyList<string> Recent
    {
        get
        {
            lock (_gate) return _recent.ToArray();
        }
    }

    /// <summary>Raised for every line from any category, on the thread that logged it.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>Raised for every error (or worse) from any category, on the thread that logged it.</summary>
    public event Action<LogEntry>? ErrorLogged;

    /// <summary>Every error (or worse) since the log was made, even before anyone could listen: tests fail on them.</summary>
    public LoggedErrors Errors { get; } = new();

    public ILogger CreateLogger(string category) => _loggers.CreateLogger(category);

    public void Write(string line, [CallerFilePath] string source = "") => Emit(LogLevel.Information, line, source);

    public void Warning(string line, [CallerFilePath] string source = "") => Emit(LogLevel.Warning, line, source);

    public void Error(string line, [CallerFilePath] string source = "") => Emit(LogLevel.Error, line, source);

    public bool Contains(string fragment)
    {
        lock (_gate)
        {
            foreach (var line in _recent)
            {
                if (line.Contains(fragment, StringComparison.Ordinal)) return true;
            }

            return false;
        }
    }

    public void Dispose()
    {
        _loggers.Dispose();
        _file?.Dispose();
        _console.Dispose();
    }

    private void Emit(LogLevel level, string line, string source)
    {
        var logger = _bySource.GetOrAdd(source, s => _loggers.CreateLogger(Logs.CategoryOfSource(s)));
        // The line is the message as it stands, never a template.
        logger.Log(level, default, line, null, static (text, _) => text);
    }

    private void Keep(LogEntry entry)
    {
        lock (_gate)
        {
            _recent.Enqueue(entry.Text);
            if (_recent.Count > RecentLimit) _recent.Dequeue();
        }

        Logged?.Invoke(entry);
        if (!entry.IsError) return;
        Errors.Add(entry.Text);
        ErrorLogged?.Invoke(entry);
    }
}
