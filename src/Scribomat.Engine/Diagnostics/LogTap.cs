namespace Scribomat.Engine.Diagnostics;

/// <summary>Raises an event for every entry, for code that watches the log as it is written.</summary>
public sealed class LogTap : LogSinkProvider
{
    /// <summary>Raised on the thread that logged.</summary>
    public event Action<LogEntry>? Logged;

    protected override void Write(in LogEntry entry) => Logged?.Invoke(entry);
}
