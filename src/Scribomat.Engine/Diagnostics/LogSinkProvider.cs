using Microsoft.Extensions.Logging;

namespace Scribomat.Engine.Diagnostics;

/// <summary>
/// A logger provider whose loggers hand every entry, message already formatted, to one <see cref="Write"/>.
/// Levels and categories are filtered by the factory, not here.
/// </summary>
public abstract class LogSinkProvider : ILoggerProvider
{
    public ILogger CreateLogger(string categoryName) => new SinkLogger(this, categoryName);

    /// <summary>Called on the thread that logged; must not throw.</summary>
    protected abstract void Write(in LogEntry entry);

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
    }

    private sealed class SinkLogger(LogSinkProvider sink, string category) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel != LogLevel.None;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (logLevel == LogLevel.None) return;
            sink.Write(new LogEntry(logLevel, category, formatter(state, exception), exception));
        }
    }
}
