using Microsoft.Extensions.Logging;

namespace Scribomat.Rooms.Server;

/// <summary>
/// Log lines caused by what comes from the network, summarised so that a flood cannot fill the log: the first line of
/// a cause in an interval is written, the others are counted and written as one line once the interval is over.
/// Causes are fixed texts of ours (never text from the network), so they stay few. Every room thread writes to
/// it, each call under its lock.
/// </summary>
internal sealed class NetworkLog(ILogger log, TimeSpan interval, Func<TimeSpan> clock)
{
    private readonly Dictionary<string, (TimeSpan Since, long Held, LogLevel Level)> causes = new(StringComparer.Ordinal);

    /// <summary>
    /// Writes the line, or counts it when its cause was written within the interval. The template is the cause's
    /// own constant, so one cause's lines look alike.
    /// </summary>
    public void Note(string cause, LogLevel level, string template, params object?[] values)
    {
        if (!log.IsEnabled(level)) return;
        lock (causes)
        {
            var now = clock();
            if (causes.TryGetValue(cause, out var entry) && now - entry.Since < interval)
            {
                causes[cause] = entry with { Held = entry.Held + 1 };
                return;
            }

            if (entry.Held > 0) WriteHeld(cause, entry, now);
            causes[cause] = (now, 0, level);
#pragma warning disable CA2254 // each cause passes its own constant template
            log.Log(level, template, values);
#pragma warning restore CA2254
        }
    }

    /// <summary>Writes the counts of the causes whose interval is over; called on each tick.</summary>
    public void Flush()
    {
        lock (causes)
        {
            if (causes.Count == 0) return;
            var now = clock();
            foreach (var (cause, entry) in causes)
            {
                if (now - entry.Since < interval) continue;
                if (entry.Held > 0) WriteHeld(cause, entry, now);
                causes.Remove(cause);
            }
        }
    }

    private void WriteHeld(string cause, (TimeSpan Since, long Held, LogLevel Level) entry, TimeSpan now) =>
        log.Log(entry.Level, "rooms: {Cause}: {Count} more in the last {Seconds} s", cause, entry.Held, Math.Round((now - entry.Since).TotalSeconds));
}
