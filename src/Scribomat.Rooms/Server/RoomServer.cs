using System.Buffers;
using System.Collections.Concurrent;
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
/// The room service on UDP (LiteNetLib), on one socket. The network thread reads every datagram (the library runs in
/// manual mode, with no threads of its own), keeps the connections and the limits of addresses and budgets, and hands
/// each player's messages to the room thread that owns the player's room; a fixed pool of room threads, sized to the
/// machine, runs the rooms, each room on one thread so nothing inside it takes a lock. Rooms send their streams
/// themselves, straight to the socket, each thread on its own interval; replies and relays go reliably through the
/// library's update, which an update thread runs once per interval beside the reads (with thousands of players it
/// takes milliseconds that reads would otherwise wait out). On a busy server the cost is per datagram far more than per
/// byte, so states go in as few datagrams as fit. Start it embedded with <see cref="StartEmbedded"/>,
/// with settings through <see cref="Start"/>, or alone for hosting with <see cref="RunStandaloneAsync"/> (the program's "serve" reads the same <see cref="RoomServerCommandLine"/>).
/// </summary>
public sealed class RoomServer : IDisposable
{
    /// <summary>UDP port of a standalone server when none is given.</summary>
    public const int DefaultStandalonePort = 5056;

    /// <summary>The log category of the server, its rooms and its moderation list.</summary>
    public const string LogCategory = "Scribomat.Rooms.Server";

    private readonly RoomServerOptions options;
    private readonly RoomLobby lobby;
    private readonly RoomThread[] roomThreads;
    private readonly ModerationListWatcher? moderation;
    private readonly ILogger log;
    /// <summary>Longest sleep between reads: the socket's buffer must hold what comes meanwhile.</summary>
    private static readonly TimeSpan ReadGap = TimeSpan.FromMilliseconds(2);

    /// <summary>Sleep between reads with no client at all: a first request waits this long at most.</summary>
    private static readonly TimeSpan IdleGap = TimeSpan.FromMilliseconds(100);

    /// <summary>A refusal is never larger than the request it answers; the library's reject header is this much smaller than a request's.</summary>
    private const int RequestOverReplyBytes = 16;

    /// <summary>Packets the library keeps for reuse: enough for what thousands of players have in flight at once.</summary>
    private const int PooledPackets = 32_768;

    private readonly NetManager manager;
    private readonly Thread thread;
    private readonly Thread updater;
    private readonly object gate = new();
    private readonly ManualResetEventSlim wake = new();
    /// <summary>Wakes the update thread early: a first client's replies need not wait out its idle sleep.</summary>
    private readonly ManualResetEventSlim updateSoon = new();
    /// <summary>What the library raised on the update thread (a timeout's end of a link), handled by the network thread.</summary>
    private readonly ConcurrentQueue<Action> raisedOnUpdate = new();
    /// <summary>Accepted connections whose client has not said hello yet, oldest first.</summary>
    private readonly List<Connection> unanswered = [];
    /// <summary>Players whose link fell too far behind while something was sent to them; dropped by the network thread.</summary>
    private readonly ConcurrentQueue<Connection> behind = new();
    /// <summary>Links a room thread ended, closed by the network thread, which alone runs the library's events.</summary>
    private readonly ConcurrentQueue<(NetPeer Peer, byte[] Reason)> closing = new();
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
        lobby = new RoomLobby(options, Stats, readList ? uid => moderation?.IsBanned(uid) ?? false : null);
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
            // Reliable messages wait for their acknowledgement in pooled packets; with thousands of players in flight at
            // once the library's default pool of 1,000 ran dry and every send made a new packet for the collector.
            PacketPoolSize = PooledPackets,
            UnconnectedMessagesEnabled = false,
        };
        var address = IPAddress.Parse(options.Host);
        var v6 = address.AddressFamily == AddressFamily.InterNetworkV6;
        manager.IPv6Enabled = v6;
        // What the library says while binding (a port taken) is this server's, not the calling thread's.
        var callersLog = LibraryLog.CaptureOnThisThread(lobby.Log);
        try
        {
            if (!manager.Start(v6 ? IPAddress.Any : address, v6 ? address : IPAddress.IPv6Any, options.Port, manualMode: true))
            {
                throw new SocketException((int)SocketError.AddressAlreadyInUse);
            }
        }
        finally
        {
            LibraryLog.CaptureOnThisThread(callersLog);
        }

        Port = manager.LocalPort;
        WidenReceiveBuffer(manager);
        if (readList) moderation = ModerationListWatcher.Start(options.ModerationList!, options.Loggers);
        var count = options.RoomThreads > 0 ? options.RoomThreads : Math.Clamp(Environment.ProcessorCount / 2, 1, 16);
        roomThreads = [.. Enumerable.Range(0, count).Select(i => new RoomThread(lobby, options, i))];
        thread = new Thread(Run) { IsBackground = true, Name = "Scribomat rooms" };
        updater = new Thread(RunUpdates) { IsBackground = true, Name = "rooms updates" };
        thread.Start();
        updater.Start();
        log.LogInformation("rooms: serving game version {GameVersion} on {Host}:{Port} (udp)", options.GameVersion, options.Host, Port);
    }

    /// <summary>The UDP port the server is bound to.</summary>
    public int Port { get; }

    public string Host => options.Host;

    public RoomServerStats Stats { get; } = new();

    public int PlayerCount => lobby.PlayerCount;

    public int RoomCount => lobby.RoomCount;

    /// <summary>How many room threads the server runs.</summary>
    public int RoomThreadCount => roomThreads.Length;

    /// <summary>Accepted connections whose client has not answered yet.</summary>
    public int UnansweredCount
    {
        get
        {
            lock (gate) return unanswered.Count;
        }
    }

    /// <summary>Bytes sent reliably to all clients and not acknowledged yet.</summary>
    public long UnacknowledgedBytes => Interlocked.Read(ref unacknowledged);

    /// <summary>Memory the kept calls of all rooms take.</summary>
    public long KeptBytes => lobby.KeptBytes;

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
    public IReadOnlyList<RoomSummary> GetRooms() => lobby.Rooms;

    /// <summary>Which room thread runs the named room; -1 when no such room is open.</summary>
    internal int RoomThreadOf(string room)
    {
        var owner = lobby.OwnerOf(room);
        return owner is null ? -1 : Array.FindIndex(roomThreads, t => ReferenceEquals(t.Hub, owner));
    }

    /// <summary>Tells every client the service stops, then closes the socket.</summary>
    public void Dispose()
    {
        if (stopping) return;
        stopping = true;
        wake.Set();
        updateSoon.Set();
        thread.Join();
        updater.Join();
        foreach (var roomThread in roomThreads) roomThread.Dispose();
        lock (gate)
        {
            roomThreads[0].Hub.DropAll(new Refusal(RefusalReason.ShuttingDown, "The room service stopped."));
            CloseEnded();
            manager.ManualUpdate(1);
            manager.Stop(true);
        }

        moderation?.Dispose();
        wake.Dispose();
        updateSoon.Dispose();
    }

    private void Run()
    {
        LibraryLog.CaptureOnThisThread(lobby.Log);
        var clock = Stopwatch.StartNew();
        var lastTick = TimeSpan.Zero;
        while (!stopping)
        {
            var wait = ReadGap;
            lock (gate)
            {
                try
                {
                    // Reads what has come and hands it on here (events run inside the call in manual mode).
                    manager.PollEvents();
                    while (raisedOnUpdate.TryDequeue(out var raised)) raised();
                    CloseEnded();
                    DropUnanswered();
                    DropBehind();
                    ForgetLingering();
                    var now = clock.Elapsed;
                    if (now - lastTick >= RoomHub.FlushIntervalFor(lobby.PlayersInRooms, options))
                    {
                        lastTick = now;
                        lobby.Tick();
                    }

                    // With no client at all there is nothing in a hurry.
                    if (IsIdle) wait = IdleGap;
                }
                catch (Exception e) when (e is not OutOfMemoryException)
                {
                    // One bad event must not stop the service for every room.
                    lobby.Log.Note("error while handling a message", LogLevel.Error, "rooms: error while handling a message: {Error}", ShortError.Of(e));
                }
            }

            // Datagrams are read in bunches rather than one wake-up each.
            wake.Wait(wait);
        }
    }

    private bool IsIdle => manager.ConnectedPeersCount == 0 && lobby.PlayerCount == 0;

    /// <summary>
    /// Runs the library's update, beside the reads and without the gate: replies and relays of the room threads leave
    /// together once per interval, stretched as the players grow like a room thread's, with the library's
    /// acknowledgements, resends, pings and timeouts. What it raises goes to the network thread.
    /// </summary>
    private void RunUpdates()
    {
        LibraryLog.CaptureOnThisThread(lobby.Log);
        var clock = Stopwatch.StartNew();
        var lastUpdate = TimeSpan.Zero;
        while (!stopping)
        {
            var interval = RoomHub.FlushIntervalFor(lobby.PlayersInRooms, options);
            var now = clock.Elapsed;
            if (now - lastUpdate >= interval)
            {
                try
                {
                    manager.ManualUpdate((float)(now - lastUpdate).TotalMilliseconds);
                }
                catch (Exception e) when (e is not OutOfMemoryException)
                {
                    lobby.Log.Note("error while updating the connections", LogLevel.Error, "rooms: error while updating the connections: {Error}", ShortError.Of(e));
                }

                lastUpdate = now;
            }

            var wait = IsIdle ? IdleGap : lastUpdate + interval - clock.Elapsed;
            if (wait <= TimeSpan.Zero) continue;
            updateSoon.Wait(wait);
            updateSoon.Reset();
        }
    }

    /// <summary>Bytes of datagrams the socket holds while the network thread is away: a busy service gets tens of thousands a second.</summary>
    private const int ReceiveBufferBytes = 8 << 20;

    /// <summary>
    /// Lets the socket hold more than the library's megabyte of waiting datagrams, so a network thread kept from its
    /// processor for some tens of milliseconds on a loaded machine loses none. The library keeps its sockets to itself;
    /// where its field is not found (another version), its own size stays.
    /// </summary>
    private static void WidenReceiveBuffer(NetManager manager)
    {
        foreach (var name in (string[])["_udpSocketv4", "_udpSocketv6"])
        {
            var field = typeof(LiteNetManager).GetField(name, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic);
            if (field?.GetValue(manager) is not Socket socket) continue;
            try
            {
                if (socket.ReceiveBufferSize < ReceiveBufferBytes) socket.ReceiveBufferSize = ReceiveBufferBytes;
            }
            catch (SocketException)
            {
                // The system's own limit stays.
            }
        }
    }

    /// <summary>Ends the links the room threads let go, with their reasons.</summary>
    private void CloseEnded()
    {
        while (closing.TryDequeue(out var ended)) manager.DisconnectPeer(ended.Peer, ended.Reason);
    }

    /// <summary>Hands a message to the player's room thread once the budgets and the size allow it; otherwise a strike.</summary>
    private void Deliver(ServerPlayer player, ReadOnlySpan<byte> message)
    {
        if (player.Dropped) return;
        Stats.Received();
        if (RoomHub.Screen(Stats, player, lobby.Now, message.Length) is { } count)
        {
            // Past the strikes that drop it, the rest of a flood is not worth handing on.
            if (player.StrikesSent >= options.MaxStrikes) return;
            player.StrikesSent++;
            RoomHub.Post(player, new PlayerMail(PlayerMailKind.Strike, Count: count));
            return;
        }

        var copy = ArrayPool<byte>.Shared.Rent(message.Length);
        message.CopyTo(copy);
        RoomHub.Post(player, new PlayerMail(PlayerMailKind.Message, copy, message.Length));
    }

    /// <summary>Connections whose client did not answer in time go without a word: the address may not be the asker's.</summary>
    private void DropUnanswered()
    {
        var now = lobby.Now;
        while (unanswered.Count > 0 && now - unanswered[0].AcceptedAt >= options.HandshakeTimeout)
        {
            var connection = unanswered[0];
            unanswered.RemoveAt(0);
            Stats.Unanswered();
            lobby.Log.Note("dropped an unanswered connection", LogLevel.Information, "rooms: dropped the connection of {EndPoint}: no answer within {Milliseconds} ms",
                connection.Peer, options.HandshakeTimeout.TotalMilliseconds);
            manager.DisconnectPeerForce(connection.Peer);
        }
    }

    private void ForgetLingering()
    {
        var now = lobby.Now;
        while (lingering.TryPeek(out var oldest) && oldest.Until <= now)
        {
            lingering.Dequeue();
            Interlocked.Add(ref unacknowledged, -oldest.Bytes);
        }
    }

    private void DropBehind()
    {
        while (behind.TryDequeue(out var connection))
        {
            if (connection.Player is not { } player) continue;
            lobby.Log.Note("dropped a client that fell behind", LogLevel.Warning, "rooms: dropped player {Player} ({EndPoint}): {Bytes} bytes waited for it",
                player.Id, connection.Peer, connection.Unacknowledged);
            RoomHub.Post(player, new PlayerMail(PlayerMailKind.Drop, Reason: new Refusal(RefusalReason.Misbehaving, "The connection fell too far behind.")));
        }
    }

    /// <summary>The first message of an accepted connection: a hello makes its client a player, anything else ends it.</summary>
    private void Answer(Connection connection, ReadOnlySpan<byte> message)
    {
        connection.Answered = true;
        unanswered.Remove(connection);
        lobby.Addresses.Answered(connection.Address);
        if (message.Length != 1 || message[0] != (byte)MessageKind.Hello)
        {
            Stats.Malformed();
            lobby.Log.Note("no hello", LogLevel.Information, "rooms: {EndPoint} did not start with a hello; closed", connection.Peer);
            manager.DisconnectPeerForce(connection.Peer);
            return;
        }

        // The service may have filled while the client was on its way.
        if (lobby.Check(connection.Handshake) is { } refusal)
        {
            Stats.Refused();
            NoteRefused(connection.Peer, refusal);
            connection.Drop(refusal);
            return;
        }

        connection.Player = lobby.Admit(connection, connection.Handshake, connection.Address);
    }

    /// <summary>Turns a request down in one datagram no larger than the request; with no reason, with none at all.</summary>
    private static void Refuse(ConnectionRequest request, int requestBytes, Refusal? refusal)
    {
        if (refusal is null) request.RejectForce();
        else request.RejectForce(refusal.Encode(requestBytes + RequestOverReplyBytes));
    }

    private void NoteRefused(IPEndPoint endPoint, Refusal refusal) =>
        lobby.Log.Note("refused: " + refusal.Reason, LogLevel.Information, "rooms: refused {EndPoint}: {Reason}", endPoint, refusal.Message);

    private sealed class Listener(RoomServer server) : INetEventListener
    {
        public void OnConnectionRequest(ConnectionRequest request)
        {
            var lobby = server.lobby;
            var address = request.RemoteEndPoint.Address;
            var data = request.Data.GetRemainingBytesSpan();
            if (!lobby.Addresses.TryAttempt(address, lobby.Now))
            {
                server.Stats.AddressLimit();
                lobby.Log.Note("limit: connection attempts per address", LogLevel.Warning,
                    "rooms: limit: {Address} asks to connect more than {Attempts} times a second; left unanswered", address, server.options.ConnectionAttemptsPerSecond);
                Refuse(request, data.Length, null);
                return;
            }

            if (server.UnacknowledgedBytes > server.options.MaxSendBacklogBytesTotal)
            {
                server.Stats.Refused();
                lobby.Log.Note("limit: send backlog", LogLevel.Warning,
                    "rooms: limit: {Bytes} bytes wait for clients to acknowledge them; {EndPoint} left unanswered", server.UnacknowledgedBytes, request.RemoteEndPoint);
                Refuse(request, data.Length, null);
                return;
            }

            if (lobby.Addresses.IsBarred(address, lobby.Now))
            {
                server.Stats.AddressLimit();
                lobby.Log.Note("limit: barred address", LogLevel.Warning, "rooms: limit: {Address} is barred for a while after bad messages; refused {EndPoint}", address, request.RemoteEndPoint);
                Refuse(request, data.Length, new Refusal(RefusalReason.ServiceFull, "Too many bad messages from this address; try again later."));
                return;
            }

            var handshake = Handshake.TryDecode(data, out var refusal);
            refusal ??= lobby.Check(handshake!);
            if (refusal is not null)
            {
                server.Stats.Refused();
                server.NoteRefused(request.RemoteEndPoint, refusal);
                Refuse(request, data.Length, refusal);
                return;
            }

            switch (lobby.Addresses.TryConnect(address))
            {
                case AddressVerdict.TooManyPlayers:
                    server.Stats.AddressLimit();
                    lobby.Log.Note("limit: players per address", LogLevel.Warning, "rooms: limit: {Address} has {Players} players connected; refused {EndPoint}",
                        address, server.options.MaxPlayersPerAddress, request.RemoteEndPoint);
                    Refuse(request, data.Length, new Refusal(RefusalReason.ServiceFull, "Too many players from this address."));
                    return;
                case AddressVerdict.TooManyPending:
                    server.Stats.AddressLimit();
                    lobby.Log.Note("limit: unanswered connections", LogLevel.Warning, "rooms: limit: too many unanswered connections (some from {Address}); {EndPoint} left unanswered",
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

            server.updateSoon.Set();
        }

        public void OnPeerConnected(NetPeer peer)
        {
            if (server.accepting is not { } accepting) return;
            var connection = new Connection(server, peer, accepting.Address, accepting.Handshake, server.lobby.Now);
            peer.Tag = connection;
            server.unanswered.Add(connection);
        }

        public void OnPeerDisconnected(NetPeer peer, DisconnectInfo disconnectInfo)
        {
            // A link the update ended (a timeout) is let go by the network thread, which alone keeps the connections.
            if (Thread.CurrentThread == server.updater)
            {
                server.raisedOnUpdate.Enqueue(() => OnPeerDisconnected(peer, disconnectInfo));
                return;
            }

            if (peer.Tag is not Connection connection) return;
            peer.Tag = null;
            if (!connection.Answered) server.unanswered.Remove(connection);
            // The library keeps a closed connection's queue until its timeout passes.
            var waiting = connection.Forget();
            if (waiting > 0) server.lingering.Enqueue((server.lobby.Now + server.options.DisconnectTimeout, waiting));
            server.lobby.Addresses.Closed(connection.Address, connection.Answered);
            if (connection.Player is { } player)
            {
                connection.Player = null;
                RoomHub.Post(player, new PlayerMail(PlayerMailKind.Gone));
            }
        }

        public void OnNetworkReceive(NetPeer peer, NetPacketReader reader, byte channelNumber, DeliveryMethod deliveryMethod)
        {
            // Read in the update (none are seen there today): handed to the network thread, the packet kept till then.
            if (Thread.CurrentThread == server.updater)
            {
                server.raisedOnUpdate.Enqueue(() => OnNetworkReceive(peer, reader, channelNumber, deliveryMethod));
                return;
            }

            if (peer.Tag is Connection connection)
            {
                if (connection.Player is { } player) server.Deliver(player, reader.GetRemainingBytesSpan());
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
            connection.Acknowledged(bytes);
        }

        public void OnNtpResponse(LiteNetLib.Utils.NtpPacket packet)
        {
        }

        public void OnPeerAddressChanged(NetPeer peer, IPEndPoint previousAddress)
        {
        }
    }

    /// <summary>
    /// One accepted connection: unanswered until its client's hello, then a player's link. Room threads send on it
    /// while the network thread counts what was acknowledged, so its counts are kept with interlocked operations.
    /// </summary>
    private sealed class Connection(RoomServer server, NetPeer peer, IPAddress address, Handshake handshake, TimeSpan acceptedAt) : IPeerLink
    {
        private long unacknowledged;
        private int behind;
        private ServerPlayer? player;

        public NetPeer Peer => peer;

        public IPAddress Address => address;

        public Handshake Handshake => handshake;

        public TimeSpan AcceptedAt => acceptedAt;

        /// <summary>The client's first message came (a hello or not).</summary>
        public bool Answered { get; set; }

        public ServerPlayer? Player
        {
            get => Volatile.Read(ref player);
            set => Volatile.Write(ref player, value);
        }

        /// <summary>Bytes sent reliably and not acknowledged yet.</summary>
        public long Unacknowledged => Interlocked.Read(ref unacknowledged);

        public int MaxUnreliableBytes => peer.GetMaxSinglePacketSize(DeliveryMethod.Unreliable);

        public void Send(ReadOnlySpan<byte> message, bool reliable)
        {
            // Once too far behind nothing more is queued for it; it is dropped by the network thread.
            if (Volatile.Read(ref behind) != 0) return;
            if (!reliable)
            {
                // Straight to the socket from the room's thread: the network thread would otherwise send every
                // stream datagram of the service itself.
                if (peer.ConnectionState == ConnectionState.Connected) server.manager.SendUnconnectedMessage(message, peer);
                return;
            }

            // The library hands the size back once the client acknowledged it, so what waits for each client is known.
            var size = message.Length;
            peer.SendWithDeliveryEvent(message, 0, DeliveryMethod.ReliableOrdered, size < BoxedSizes.Length ? BoxedSizes[size] : size);
            var mine = Interlocked.Add(ref unacknowledged, size);
            var all = Interlocked.Add(ref server.unacknowledged, size);
            // What waits for a client that does not acknowledge would grow without end; it is dropped instead.
            var options = server.options;
            var over = mine > options.MaxSendBacklogBytes || (all > options.MaxSendBacklogBytesTotal && mine > options.MaxSendBacklogBytes / 8);
            if (over && Interlocked.Exchange(ref behind, 1) == 0) server.behind.Enqueue(this);
        }

        public void Acknowledged(int bytes)
        {
            Interlocked.Add(ref unacknowledged, -bytes);
            Interlocked.Add(ref server.unacknowledged, -bytes);
        }

        /// <summary>The link is closed: what it still waited for, no longer counted as its own.</summary>
        public long Forget() => Interlocked.Exchange(ref unacknowledged, 0);

        /// <summary>The hub has let the player go; the link ends with the reason (its address is freed as it does).</summary>
        public void Drop(Refusal reason)
        {
            Player = null;
            server.closing.Enqueue((peer, reason.Encode()));
        }
    }
}
