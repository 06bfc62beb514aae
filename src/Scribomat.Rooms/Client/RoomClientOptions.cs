namespace Scribomat.Rooms.Client;

/// <summary>Settings of a room client.</summary>
public sealed class RoomClientOptions
{
    public string AppId { get; set; } = RoomServiceInfo.AppId;

    public string GameVersion { get; set; } = RoomServiceInfo.GameVersion;

    public string Nickname { get; set; } = "";

    /// <summary>The player's uid, presented to the service only; "" presents none.</summary>
    public string Uid { get; set; } = "";

    /// <summary>The link is given up when nothing is heard from the service for this long.</summary>
    public TimeSpan DisconnectTimeout { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>How long one connection attempt may take before it counts as failed.</summary>
    public TimeSpan ConnectTimeout { get; set; } = TimeSpan.FromSeconds(5);

    /// <summary>Wait before the first retry after a failure; it doubles with each further failure.</summary>
    public TimeSpan ReconnectFirstDelay { get; set; } = TimeSpan.FromSeconds(0.5);

    /// <summary>Longest wait between retries.</summary>
    public TimeSpan ReconnectMaxDelay { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>Streamed states per second per owned object.</summary>
    public float StreamRate { get; set; } = 10f;

    /// <summary>
    /// When true the link has no threads of its own: it reads and sends only inside <see cref="RoomClient.Poll"/>.
    /// Lets one process run many clients (load runs) on a few threads; a game keeps the default.
    /// </summary>
    public bool NetworkOnPollOnly { get; set; }

    /// <summary>Local address the client's socket binds to; null lets the system choose. Load runs give each client its own.</summary>
    public string? LocalAddress { get; set; }

    /// <summary>Clock of the client (for back-off and stream pacing); tests may set their own.</summary>
    internal Func<TimeSpan>? Clock { get; set; }
}
