using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Scribomat.Engine.Diagnostics;

namespace Scribomat.Rooms.Tests.Support;

/// <summary>A log to hand a server under test, keeping every line for the test to read.</summary>
internal sealed class CapturedLog : IDisposable
{
    private readonly GameLog log = new(null, verbose: false);

    public CapturedLog() => log.Logged += Entries.Enqueue;

    public ConcurrentQueue<LogEntry> Entries { get; } = new();

    public ILoggerFactory Loggers => log.Loggers;

    public event Action<LogEntry> Logged
    {
        add => log.Logged += value;
        remove => log.Logged -= value;
    }

    public void Dispose() => log.Dispose();
}
