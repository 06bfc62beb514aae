using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Scribomat.Rooms.Server;

/// <summary>Settings of a room server. The defaults run it embedded on loopback on a free port.</summary>
public sealed class RoomServerOptions
{
    /// <summary>Address to bind; "0.0.0.0" serves every interface.</summary>
    public string Host { get; set; } = "127.0.0.1";

    /// <summary>UDP port; 0 takes a free one (read it back from <see cref="RoomServer.Port"/>).</summary>
    public int Port { get; set; }

    /// <summary>Application id clients must present.</summary>
    public string AppId { get; set; } = RoomServiceInfo.AppId;

    /// <summary>The one game version served; clients of another version are refused with the reason.</summary>
    public string GameVersion { get; set; } = RoomServiceInfo.GameVersion;

    /// <summary>Region name reported to clients.</summary>
    public string Region { get; set; } = "local";

    /// <summary>A client not heard from for this long is dropped with its objects.</summary>
    public TimeSpan DisconnectTimeout { get; set; } = TimeSpan.FromSeconds(10);

    public int MaxPlayers { get; set; } = 5000;

    public int MaxRooms { get; set; } = 500;

    /// <summary>
    /// Bad messages (oversized, unknown, malformed, acting for others, over the message budget) a client may send
    /// before it is dropped.
    /// </summary>
    public int MaxStrikes { get; set; } = 50;

    /// <summary>
    /// Messages a second one client may send, any kind, kept up over time. A player's game sends a few dozen a second at
    /// its busiest (streams at 10 Hz, moves, emotes, notes); past the budget messages are dropped as bad ones.
    /// </summary>
    public double MessagesPerSecond { get; set; } = 120;

    /// <summary>Messages one client may send at once above <see cref="MessagesPerSecond"/>, as when it enters a room.</summary>
    public int MessageBurst { get; set; } = 240;

    /// <summary>
    /// Bytes a second one client may send, kept up over time: the game's messages are small (a speech bubble is the
    /// largest), so this stops a client that relays kilobytes to a full room many times a second.
    /// </summary>
    public int BytesPerSecond { get; set; } = 8 << 10;

    /// <summary>Bytes one client may send at once above <see cref="BytesPerSecond"/>.</summary>
    public int ByteBurst { get; set; } = 32 << 10;

    /// <summary>
    /// Bytes sent reliably to one client and not yet acknowledged; a client that falls this far behind (it does not
    /// acknowledge, or cannot keep up) is dropped rather than kept in memory. A newcomer to a full room gets some
    /// tens of kilobytes at once.
    /// </summary>
    public int MaxSendBacklogBytes { get; set; } = 512 << 10;

    /// <summary>
    /// Bytes sent reliably and not yet acknowledged, to all clients together, those of dropped clients included while
    /// the library still holds them; past it, clients with more than a little waiting are dropped as they are sent to,
    /// and new connections wait.
    /// </summary>
    public long MaxSendBacklogBytesTotal { get; set; } = 64L << 20;

    /// <summary>
    /// After one of its clients is dropped for bad messages (a flood among them), an address's connection requests
    /// are refused this long; its other clients stay.
    /// </summary>
    public TimeSpan MisbehavingAddressBar { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>Connected players from one source address, answered or not; past it the address is refused.</summary>
    public int MaxPlayersPerAddress { get; set; } = 16;

    /// <summary>Rooms created from one source address that are still open.</summary>
    public int MaxRoomsPerAddress { get; set; } = 4;

    /// <summary>Connection requests a second from one source address; past it requests go unanswered.</summary>
    public double ConnectionAttemptsPerSecond { get; set; } = 10;

    /// <summary>Accepted connections from one source address whose client has not answered yet.</summary>
    public int MaxPendingPerAddress { get; set; } = 4;

    /// <summary>Accepted connections whose client has not answered yet, from all addresses together.</summary>
    public int MaxPending { get; set; } = 256;

    /// <summary>
    /// An accepted connection whose client has not answered within this is dropped without a word. Kept under a second,
    /// the library's first ping and path probe never go to an address that did not ask, so a forged request gets back
    /// one small accept and nothing more.
    /// </summary>
    public TimeSpan HandshakeTimeout { get; set; } = TimeSpan.FromMilliseconds(800);

    /// <summary>
    /// Bytes of kept calls one room may hold for late joiners, each of whom gets them all at once. A full room of the
    /// game keeps some tens of kilobytes.
    /// </summary>
    public long MaxKeptBytesPerRoom { get; set; } = 256 << 10;

    /// <summary>Bytes of kept calls all rooms of the server may hold together.</summary>
    public long MaxKeptBytes { get; set; } = 64L << 20;

    /// <summary>Log lines caused by the network are written once per cause in this interval, the rest counted.</summary>
    public TimeSpan NetworkLogInterval { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Streamed states of a room are gathered this long and sent to each member in one packet, together with the calls
    /// and replies of the interval; a shorter interval lowers delay, a longer one lowers the server's load.
    /// </summary>
    public TimeSpan StreamFlushInterval { get; set; } = TimeSpan.FromMilliseconds(4);

    /// <summary>
    /// Stream packets a second each room thread allows itself across its rooms (one packet per member per flush). When
    /// the players in its rooms would need more at <see cref="StreamFlushInterval"/>, the interval stretches (to at most
    /// 50 ms) so the packets go fuller instead of more often. On loopback a datagram costs the sender some 8 µs here
    /// (its receiving half included), so the default keeps each thread's stream sends near half a core.
    /// </summary>
    public int StreamPacketsPerSecond { get; set; } = 60_000;

    /// <summary>
    /// Threads that run the rooms, each room on one of them; 0 sizes the pool to the machine (half its processors, at
    /// most 16). The socket is read by one more thread of its own.
    /// </summary>
    public int RoomThreads { get; set; }

    /// <summary>How often player and room counts go out at most.</summary>
    public TimeSpan CountsInterval { get; set; } = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Whether a presented uid is on the moderation list; the server stamps the verdict on the player for the room.
    /// Null (or a list that cannot be read) flags nobody.
    /// </summary>
    public Func<string, bool>? IsBanned { get; set; }

    /// <summary>Address of the web service's moderation list a standalone server reads every minute; null reads none.</summary>
    public Uri? ModerationList { get; set; }

    /// <summary>Where the server writes its log, under <see cref="RoomServer.LogCategory"/>; the default keeps it quiet.</summary>
    public ILoggerFactory Loggers { get; set; } = NullLoggerFactory.Instance;
}
