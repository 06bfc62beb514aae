using System.CommandLine;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Scribomat.Engine.Diagnostics;
using Scribomat.Rooms.Protocol;

namespace Scribomat.Rooms.Server;

/// <summary>
/// The room service on UDP (LiteNetLib). One thread of its own reads, handles and sends everything (the library runs
/// in manual mode, with no threads of its own), so each datagram is handled without handing it across threads. Sends
/// go out once per stream interval: then every peer's states, calls and replies of the interval leave together, in
/// as few datagrams as fit, since on a busy server the cost is per datagram far more than per byte. Start it embedded with <see cref="StartEmbedded"/>,
/// with settings through <see cref="Start"/>, or alone for hosting with <see cref="RunStandaloneAsync"/> (the program's "serve" reads the same <see cref="RoomServerCommandLine"/>).
/// </summary>
public sealed class RoomServer : IDisposable
{
    /// <summary>UDP port of a standalone server when none is given.</summary>
    public const int DefaultStandalonePort = 5056;

    /// <summary>The log category of the server, its rooms and its moderation list.</summary>
    public const string LogCategory = "Scribomat.Rooms.Server";

    private readonly RoomServerOptions options;
    private readonly RoomHub hub;
    private readonly ModerationListWatcher? moderation;
    private readonly ILogger log;
    /// <summary>Longest sleep between reads: the socket's buffer must hold what comes meanwhile.</summary>
    private static readonly TimeSpan ReadGap = TimeSpan.FromMilliseconds(2);

    /// <summary>Sleep between reads with no client at all: a first request waits this long at most.</summary>
    private static readonly TimeSpan IdleGap = TimeSpan.FromMilliseconds(100);

    /// <summary>A refusal is never larger than the request it answers; the library's reject header is this much smaller than a request's.</summary>
    private const int RequestOverReplyBytes = 16;

    private readonly NetManager manager;
    private readonly Thread thread;
    private readonly object gate = new();
    private readonly ManualResetEventSlim wake = new();
    /// <summary>Accepted connections whose client has not said hello yet, oldest first.</summary>
    private readonly List<Connection> unanswered = [];
    /// <summary>Players whose link fell too far behind while something was sent to them; dropped once the sending is done.</summary>
    private readonly List<Connection> behind = [];
    /// <summary>Sizes as the objects the library hands back when a reliable message is acknowledged, made once.</summary>
    private static readonly object[] BoxedSizes = [.. Enumerable.Range(0, 8192).Select(n => (object)n)];
    /// <summary>Bytes sent reliably to all connections and not acknowledged yet.</summary>
    private long unacknowledged;
    /// <summary>What dropped connections had waiting, held by the library until it forgets them: counted until then.</summary>
    private readonly Queue<(TimeSpan Until, long Bytes)> lingering = new();
    private volatile bool stopping;
    private (Handshake Handshake, IPAddress Address)? accepting;

    private RoomServer(RoomServerOptions options)
    {
        this.options = options;
        log = options.Loggers.CreateLogger(LogCategory);
        var readList = options.IsBanned is null && options.ModerationList is not null;
        hub = new RoomHub(options, Stats, readList ? uid => moderation?.IsBanned(uid) ?? false : null);
        manager = new NetManager(new Listener(this))
        {
            DisconnectTimeout = (int)Math.Clamp(options.DisconnectTimeout.TotalMilliseconds, 100, int.MaxValue),
            AutoRecycle = false,
            // A client message is at most a few kilobytes; refuse to reassemble anything much larger.
            MaxFragmentsCount = 32,
            // Probes for datagrams larger than the safe 1024 bytes; where the path takes them, a busy room's states
            // go in fewer, fuller packets. Where it does not, the probes are lost and the size stays.
            MtuDiscovery = true,
            // Reads up to this many datagrams per poll; a busy interval brings a few thousand.
            MaxPacketPerManualReceive = 4096,
            UnconnectedMessagesEnabled = false,
        };
        NetLibraryLog.UseFor(log);
        var address = IPAddress.Parse(options.Host);
        var v6 = address.AddressFamily == AddressFamily.InterNetworkV6;
        manager.IPv6Enabled = v6;
        if (!manager.Start(v6 ? IPAddress.Any : address, v6 ? address : IPAddress.IPv6Any, options.Port, manualMode: true))
        {
            throw new SocketException((int)SocketError.AddressAlreadyInUse);
        }

        Port = manager.LocalPort;
        if (readList) moderation = ModerationListWatcher.Start(options.ModerationList!, options.Loggers);
        thread = new Thread(Run) { IsBackground = true, Name = "Scribomat rooms" };
        thread.Start();
        log.LogInformation("rooms: serving game version {GameVersion} on {Host}:{Port} (udp)", options.GameVersion, options.Host, Port);
    }

    /// <summary>The UDP port the server is bound to.</summary>
    public int Port { get; }

    public string Host => options.Host;

    public RoomServerStats Stats { get; } = new();

    public int PlayerCount
    {
        get
        {
            lock (gate) return hub.PlayerCount;
        }
    }

    public int RoomCount
    {
        get
        {
            lock (gate) return hub.RoomCount;
        }
    }

    /// <summary>Accepted connections whose client has not answered yet.</summary>
    public int UnansweredCount
    {
        get
        {
            lock (gate) return unanswered.Count;
        }
    }

    /// <summary>Bytes sent reliably to all clients and not acknowledged yet.</summary>
    public long UnacknowledgedBytes
    {
        get
        {
            lock (gate) return unacknowledged;
        }
    }

    /// <summary>Memory the kept calls of all rooms take.</summary>
    public long KeptBytes
    {
        get
        {
            lock (gate) return hub.KeptBytes;
        }
    }

    /// <summary>Starts a server with the given settings.</summary>
    public static RoomServer Start(RoomServerOptions options) => new(options);

    /// <summary>Starts a server on 127.0.0.1 on a free port, as the desktop program does unless pointed at a hosted one.</summary>
    public static RoomServer StartEmbedded(ILoggerFactory? loggers = null) =>
        new(new RoomServerOptions { Loggers = loggers ?? NullLoggerFactory.Instance });

    /// <summary>
    /// Runs a server alone until <paramref name="cancel"/> fires (or Ctrl+C when no token is given), with the options of
    /// <see cref="RoomServerCommandLine"/>, on every interface unless --rooms-host names one. Logs to
    /// <paramref name="loggers"/>, or as plain lines to the standard output when none is given. Returns the exit code.
    /// </summary>
    public static async Task<int> RunStandaloneAsync(string[] args, CancellationToken cancel = default, ILoggerFactory? loggers = null)
    {
        var commandLine = new RoomServerCommandLine();
        var command = new RootCommand("The Scribomat room service, run alone.");
        commandLine.AddTo(command);
        var parsed = command.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            await Console.Error.WriteLineAsync("rooms: " + string.Join("; ", parsed.Errors.Select(e => e.Message))).ConfigureAwait(false);
            return 2;
        }
        var options = commandLine.Read(parsed, IPAddress.Any.ToString());

        using var ownLoggers = loggers is null ? Logs.Console(Console.Out) : null;
        options.Loggers = loggers ?? ownLoggers!;
        var log = options.Loggers.CreateLogger(LogCategory);
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        ConsoleCancelEventHandler onCancel = (_, e) =>
        {
            e.Cancel = true;
            stop.Cancel();
        };
        if (!cancel.CanBeCanceled) Console.CancelKeyPress += onCancel;
        try
        {
            using var server = Start(options);
            try
            {
                await Task.Delay(Timeout.Infinite, stop.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                log.LogInformation("rooms: stopping");
            }

            return 0;
        }
        catch (SocketException e)
        {
            log.LogError("rooms: cannot bind {Host}:{Port}: {Reason}", options.Host, options.Port, e.Message);
            return 1;
        }
        finally
        {
            if (!cancel.CanBeCanceled) Console.CancelKeyPress -= onCancel;
        }
    }

    /// <summary>Rooms now open, in creation order.</summary>
    public IReadOnlyList<RoomSummary> GetRooms()
    {
        lock (gate) return [.. hub.Rooms];
    }

    /// <summary>Tells every client the service stops, then closes the socket.</summary>
    public void Dispose()
    {
        if (stopping) return;
        stopping = true;
        wake.Set();
        thread.Join();
        lock (gate)
        {
            hub.DropAll(new Refusal(RefusalReason.ShuttingDown, "The room service stopped."));
            manager.ManualUpdate(1);
            manager.Stop(true);
        }

        moderation?.Dispose();
        wake.Dispose();
    }

    private void Run()
    {
        LibraryLog.CaptureOnThisThread(hub.Log);
        var clock = Stopwatch.StartNew();
        var lastUpdate = TimeSpan.Zero;
        while (!stopping)
        {
            var wait = ReadGap;
            lock (gate)
            {
                try
                {
                    // Reads what has come and handles it here (events run inside the call in manual mode).
                    manager.PollEvents();
                    DropUnanswered();
                    DropBehind();
                    ForgetLingering();
                    if (hub.Tick())
                    {
                        // The library's sends, acknowledgements, resends, pings and timeouts.
                        var now = clock.Elapsed;
                        manager.ManualUpdate((float)(now - lastUpdate).TotalMilliseconds);
                        lastUpdate = now;
                    }

                    wait = hub.UntilNextTick;
                    // With no client at all there is nothing to send and nothing in a hurry.
                    if (manager.ConnectedPeersCount == 0 && hub.PlayerCount == 0) wait = IdleGap;
                    else if (wait > ReadGap) wait = ReadGap;
                }
                catch (Exception e) when (e is not OutOfMemoryException)
                {
                    // One bad event must not stop the service for every room.
                    hub.Log.Note("error while handling a message", LogLevel.Error, "rooms: error while handling a message: {Error}", ShortError.Of(e));
                }
            }

            // Nothing leaves before the next send, so datagrams are read in bunches rather than one wake-up each;
            // the last read comes just before the send so it misses nothing that came in time.
            if (wait > TimeSpan.Zero) wake.Wait(wait);
        }
    }

    /// <summary>Connections whose client did not answer in time go without a word: the address may not be the asker's.</summary>
    private void DropUnanswered()
    {
        var now = hub.Now;
        while (unanswered.Count > 0 && now - unanswered[0].AcceptedAt >= options.HandshakeTimeout)
        {
            var connection = unanswered[0];
            unanswered.RemoveAt(0);
            Stats.Unanswered();
            hub.Log.Note("dropped an unanswered connection", LogLevel.Information, "rooms: dropped the connection of {EndPoint}: no answer within {Milliseconds} ms",
                connection.Peer, options.HandshakeTimeout.TotalMilliseconds);
            manager.DisconnectPeerForce(connection.Peer);
        }
    }

    private void ForgetLingering()
    {
        var now = hub.Now;
        while (lingering.TryPeek(out var oldest) && oldest.Until <= now)
        {
            lingering.Dequeue();
            unacknowledged -= oldest.Bytes;
        }
    }

    private void DropBehind()
    {
        if (behind.Count == 0) return;
        foreach (var connection in behind)
        {
            if (connection.Player is not { } player) continue;
            hub.Log.Note("dropped a client that fell behind", LogLevel.Warning, "rooms: dropped player {Player} ({EndPoint}): {Bytes} bytes waited for it",
                player.Id, connection.Peer, connection.Unacknowledged);
            hub.Drop(player, new Refusal(RefusalReason.Misbehaving, "The connection fell too far behind."));
        }

        behind.Clear();
    }

    /// <summary>The first message of an accepted connection: a hello makes its client a player, anything else ends it.</summary>
    private void Answer(Connection connection, ReadOnlySpan<byte> message)
    {
        connection.Answered = true;
        unanswered.Remove(connection);
        hub.Addresses.Answered(connection.Address);
        if (message.Length != 1 || message[0] != (byte)MessageKind.Hello)
        {
            Stats.Malformed();
            hub.Log.Note("no hello", LogLevel.Information, "rooms: {EndPoint} did not start with a hello; closed", connection.Peer);
            manager.DisconnectPeerForce(connection.Peer);
            return;
        }

        // The service may have filled while the client was on its way.
        if (hub.Check(connection.Handshake) is { } refusal)
        {
            Stats.Refused();
            NoteRefused(connection.Peer, refusal);
            connection.Drop(refusal);
            return;
        }

        connection.Player = hub.Admit(connection, connection.Handshake, connection.Address);
    }

    /// <summary>Turns a request down in one datagram no larger than the request; with no reason, with none at all.</summary>
    private static void Refuse(ConnectionRequest request, int requestBytes, Refusal? refusal)
    {
        if (refusal is null) request.RejectForce();
        else request.RejectForce(refusal.Encode(requestBytes + RequestOverReplyBytes));
    }

    private void NoteRefused(IPEndPoint endPoint, Refusal refusal) =>
        hub.Log.Note("refused: " + refusal.Reason, LogLevel.Information, "rooms: refused {EndPoint}: {Reason}", endPoint, refusal.Message);

    private sealed class Listener(RoomServer server) : INetEventListener
    {
        public void OnConnectionRequest(ConnectionRequest request)
        {
            var hub = server.hub;
            var address = request.RemoteEndPoint.Address;
            var data = request.Data.GetRemainingBytesSpan();
            if (!hub.Addresses.TryAttempt(address, hub.Now))
            {
                server.Stats.AddressLimit();
                hub.Log.Note("limit: connection attempts per address", LogLevel.Warning,
                    "rooms: limit: {Address} asks to connect more than {Attempts} times a second; left unanswered", address, server.options.ConnectionAttemptsPerSecond);
                Refuse(request, data.Length, null);
                return;
            }

            if (server.unacknowledged > server.options.MaxSendBacklogBytesTotal)
            {
                server.Stats.Refused();
                hub.Log.Note("limit: send backlog", LogLevel.Warning,
                    "rooms: limit: {Bytes} bytes wait for clients to acknowledge them; {EndPoint} left unanswered", server.unacknowledged, request.RemoteEndPoint);
                Refuse(request, data.Length, null);
                return;
            }

            if (hub.Addresses.IsBarred(address, hub.Now))
            {
                server.Stats.AddressLimit();
                hub.Log.Note("limit: barred address", LogLevel.Warning, "rooms: limit: {Address} is barred for a while after bad messages; refused {EndPoint}", address, request.RemoteEndPoint);
                Refuse(request, data.Length, new Refusal(RefusalReason.ServiceFull, "Too many bad messages from this address; try again later."));
                return;
            }

            var handshake = Handshake.TryDecode(data, out var refusal);
            refusal ??= hub.Check(handshake!);
            if (refusal is not null)
            {
                server.Stats.Refused();
                server.NoteRefused(request.RemoteEndPoint, refusal);
                Refuse(request, data.Length, refusal);
                return;
            }

            switch (hub.Addresses.TryConnect(address))
            {
                case AddressVerdict.TooManyPlayers:
                    server.Stats.AddressLimit();
                    hub.Log.Note("limit: players per address", LogLevel.Warning, "rooms: limit: {Address} has {Players} players connected; refused {EndPoint}",
                        address, server.options.MaxPlayersPerAddress, request.RemoteEndPoint);
                    Refuse(request, data.Length, new Refusal(RefusalReason.ServiceFull, "Too many players from this address."));
                    return;
                case AddressVerdict.TooManyPending:
                    server.Stats.AddressLimit();
                    hub.Log.Note("limit: unanswered connections", LogLevel.Warning, "rooms: limit: too many unanswered connections (some from {Address}); {EndPoint} left unanswered",
                        address, request.RemoteEndPoint);
                    Refuse(request, data.Length, null);
                    return;
            }

            // In manual mode the connected event runs inside Accept, so the handshake waits here for it.
            server.accepting = (handshake!, address);
            try
            {
                request.Accept();
            }
            finally
            {
                server.accepting = null;
            }
        }

        public void OnPeerConnected(NetPeer peer)
        {
            if (server.accepting is not { } accepting) return;
            var connection = new Connection(server, peer, accepting.Address, accepting.Handshake, server.hub.Now);
            peer.Tag = connection;
            server.unanswered.Add(connection);
        }

        public void OnPeerDisconnected(NetPeer peer, DisconnectInfo disconnectInfo)
        {
            if (peer.Tag is not Connection connection) return;
            peer.Tag = null;
            if (!connection.Answered) server.unanswered.Remove(connection);
            // The library keeps a closed connection's queue until its timeout passes.
            if (connection.Unacknowledged > 0) server.lingering.Enqueue((server.hub.Now + server.options.DisconnectTimeout, connection.Unacknowledged));
            connection.Unacknowledged = 0;
            server.hub.Addresses.Closed(connection.Address, connection.Answered);
            if (connection.Player is { } player) server.hub.Remove(player);
        }

        public void OnNetworkReceive(NetPeer peer, NetPacketReader reader, byte channelNumber, DeliveryMethod deliveryMethod)
        {
            if (peer.Tag is Connection connection)
            {
                if (connection.Player is { } player) server.hub.Receive(player, reader.GetRemainingBytesSpan());
                else if (!connection.Answered) server.Answer(connection, reader.GetRemainingBytesSpan());
            }

            reader.Recycle();
        }

        public void OnNetworkError(IPEndPoint endPoint, SocketError socketError)
        {
        }

        public void OnNetworkReceiveUnconnected(IPEndPoint remoteEndPoint, NetPacketReader reader, UnconnectedMessageType messageType) =>
            reader.Recycle();

        public void OnNetworkLatencyUpdate(NetPeer peer, int latency)
        {
        }

        public void OnMessageDelivered(NetPeer peer, object userData)
        {
            if (peer.Tag is not Connection connection || userData is not int bytes) return;
            connection.Unacknowledged -= bytes;
            server.unacknowledged -= bytes;
        }

        public void OnNtpResponse(LiteNetLib.Utils.NtpPacket packet)
        {
        }

        public void OnPeerAddressChanged(NetPeer peer, IPEndPoint previousAddress)
        {
        }
    }

    /// <summary>One accepted connection: unanswered until its client's hello, then a player's link.</summary>
    private sealed class Connection(RoomServer server, NetPeer peer, IPAddress address, Handshake handshake, TimeSpan acceptedAt) : IPeerLink
    {
        public NetPeer Peer => peer;

        public IPAddress Address => address;

        public Handshake Handshake => handshake;

        public TimeSpan AcceptedAt => acceptedAt;

        /// <summary>The client's first message came (a hello or not).</summary>
        public bool Answered { get; set; }

        public ServerPlayer? Player { get; set; }

        /// <summary>Waits in the server's list to be dropped for falling behind.</summary>
        public bool Behind { get; set; }

        /// <summary>Bytes sent reliably and not acknowledged yet.</summary>
        public long Unacknowledged { get; set; }

        public int MaxUnreliableBytes => peer.GetMaxSinglePacketSize(DeliveryMethod.Unreliable);

        public void Send(ReadOnlySpan<byte> message, bool reliable)
        {
            // Once too far behind nothing more is queued for it; it is dropped when the sending is done.
            if (Behind) return;
            if (!reliable)
            {
                peer.Send(message, DeliveryMethod.Unreliable);
                return;
            }

            // The library hands the size back once the client acknowledged it, so what waits for each client is known.
            var size = message.Length;
            peer.SendWithDeliveryEvent(message, 0, DeliveryMethod.ReliableOrdered, size < BoxedSizes.Length ? BoxedSizes[size] : size);
            Unacknowledged += size;
            server.unacknowledged += size;
            // What waits for a client that does not acknowledge would grow without end; it is dropped instead.
            var options = server.options;
            var over = Unacknowledged > options.MaxSendBacklogBytes
                || (server.unacknowledged > options.MaxSendBacklogBytesTotal && Unacknowledged > options.MaxSendBacklogBytes / 8);
            if (!over) return;
            Behind = true;
            server.behind.Add(this);
        }

        /// <summary>The hub has let the player go; the link ends with the reason (its address is freed as it does).</summary>
        public void Drop(Refusal reason)
        {
            Player = null;
            server.manager.DisconnectPeer(peer, reason.Encode());
        }
    }
}
