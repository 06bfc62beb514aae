using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Scribomat.Rooms.Server;

/// <summary>
/// Reads the web service's moderation list (uids, one a line or tab-separated; "-" when empty) now and then every
/// <see cref="Interval"/>, so the room server can tell a moderated player itself. While the list cannot be read,
/// nobody is flagged.
/// </summary>
public sealed class ModerationListWatcher : IDisposable
{
    public static readonly TimeSpan Interval = TimeSpan.FromMinutes(1);

    private readonly Uri address;
    private readonly ILogger log;
    private readonly HttpClient http = new() { Timeout = TimeSpan.FromSeconds(10) };
    private readonly CancellationTokenSource stop = new();
    private volatile HashSet<string> uids = new(StringComparer.Ordinal);

    private ModerationListWatcher(Uri address, ILogger log)
    {
        this.address = address;
        this.log = log;
    }

    /// <summary>Starts reading the list at <paramref name="address"/> in the background.</summary>
    public static ModerationListWatcher Start(Uri address, ILoggerFactory? loggers = null)
    {
        var watcher = new ModerationListWatcher(address, (loggers ?? NullLoggerFactory.Instance).CreateLogger(RoomServer.LogCategory));
        _ = watcher.RunAsync();
        return watcher;
    }

    /// <summary>True when the uid was on the list last read.</summary>
    public bool IsBanned(string uid) => uid.Length > 0 && uids.Contains(uid);

    /// <summary>Reads the list once now; false (and nobody flagged) when it could not be read.</summary>
    public async Task<bool> RefreshAsync()
    {
        try
        {
            using var reply = await http.GetAsync(address, stop.Token).ConfigureAwait(false);
            reply.EnsureSuccessStatusCode();
            uids = Parse(await reply.Content.ReadAsStringAsync(stop.Token).ConfigureAwait(false));
            return true;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or InvalidOperationException)
        {
            uids = new HashSet<string>(StringComparer.Ordinal);
            if (!stop.IsCancellationRequested) log.LogWarning("rooms: moderation list not read: {Reason}", e.Message);
            return false;
        }
    }

    /// <summary>The uids of a list's text; the empty list's "-" and empty cells are no uids.</summary>
    public static HashSet<string> Parse(string text)
    {
        var uids = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in text.Split('\n'))
        {
            foreach (var cell in row.Split('\t'))
            {
                var uid = cell.Trim();
                if (uid.Length > 0 && uid != "-") uids.Add(uid);
            }
        }

        return uids;
    }

    public void Dispose()
    {
        stop.Cancel();
        http.Dispose();
    }

    private async Task RunAsync()
    {
        try
        {
            using var timer = new PeriodicTimer(Interval);
            do
            {
                await RefreshAsync().ConfigureAwait(false);
            }
            while (await timer.WaitForNextTickAsync(stop.Token).ConfigureAwait(false));
        }
        catch (OperationCanceledException)
        {
        }
        catch (ObjectDisposedException)
        {
        }
    }
}
