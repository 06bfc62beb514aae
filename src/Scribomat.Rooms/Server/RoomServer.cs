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
/// with settings through <see cref="Start"/>, or alone for hosting with <see cref="RunStandaloneAsync"/>.
/// </summary>
public sealed class RoomServer : IDisposable
{
    /// <summary>UDP port of a standalone server when none is given.</summary>
    public const int DefaultStandalonePort = 5056;

    /// <summary>The log category of the server, its rooms and its moderation list.</summary>
    public const string LogCategory = "Scribomat.Rooms.Server";

    private readonly RoomServerOptions _options;
    private readonly RoomHub _hub;
    private readonly ModerationListWatcher? _moderation;
    private readonly ILogger _log;
    /// <summary>Longest sleep between reads: the socket's buffer must hold what comes meanwhile.</summary>
    private static readonly TimeSpan ReadGap = TimeSpan.FromMilliseconds(2);

    private readonly NetManager _manager;
    private readonly Thread _thread;
    private readonly object _gate = new();
    private volatile bool _stopping;
    private Handshake? _accepting;

    private RoomServer(RoomServerOptions options)
    {
        _options = options;
        _log = options.Loggers.CreateLogger(LogCategory);
        var readList = options.IsBanned is null && options.ModerationList is not null;
        _hub = new RoomHub(options, Stats, readList ? uid => _moderation?.IsBanned(uid) ?? false : null);
        _manager = new NetManager(new Listener(this))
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
        var address = IPAddress.Parse(options.Host);
        var v6 = address.AddressFamily == AddressFamily.InterNetworkV6;
        _manager.IPv6Enabled = v6;
        if (!_manager.Start(v6 ? IPAddress.Any : address, v6 ? address : IPAddress.IPv6Any, options.Port, manualMode: true))
        {
            throw new SocketException((int)SocketError.AddressAlreadyInUse);
        }

        Port = _manager.LocalPort;
        if (readList) _moderation = ModerationListWatcher.Start(options.ModerationList!, options.Loggers);
        _thread = new Thread(Run) { IsBackground = true, Name = "Scribomat rooms" };
        _thread.Start();
        _log.LogInformation("rooms: serving game version {GameVersion} on {Host}:{Port} (udp)", options.GameVersion, options.Host, Port);
    }

    /// <summary>The UDP port the server is bound to.</summary>
    public int Port { get; }

    public string Host => _options.Host;

    public RoomServerStats Stats { get; } = new();

    public int PlayerCount
    {
        get
        {
            lock (_gate) return _hub.PlayerCount;
        }
    }

    public int RoomCount
    {
        get
        {
            lock (_gate) return _hub.RoomCount;
        }
    }

    /// <summary>Starts a server with the given settings.</summary>
    public static RoomServer Start(RoomServerOptions options) => new(options);

    /// <summary>Starts a server on 127.0.0.1 on a free port, as the desktop program does unless pointed at a hosted one.</summary>
    public static RoomServer StartEmbedded(ILoggerFactory? loggers = null) =>
        new(new RoomServerOptions { Loggers = loggers ?? NullLoggerFactory.Instance });

    /// <summary>
    /// Runs a server alone until <paramref name="cancel"/> fires (or Ctrl+C when no token is given). Reads
    /// --rooms-host, --rooms-port, --rooms-region, --rooms-version, --rooms-timeout (seconds), --rooms-max-rooms and
    /// --rooms-moderation-list (the web service's list address, read every minute);
    /// other arguments are left to the caller. Logs to <paramref name="loggers"/>, or as plain lines to the standard
    /// output when none is given. Returns the exit code.
    /// </summary>
    public static async Task<int> RunStandaloneAsync(string[] args, CancellationToken cancel = default, ILoggerFactory? loggers = null)
    {
        RoomServerOptions options;
        try
        {
            options = RoomServerArguments.Parse(args);
        }
        catch (FormatException e)
        {
            await Console.Error.WriteLineAsync("rooms: " + e.Message).ConfigureAwait(false);
            return 2;
        }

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
        lock (_gate) return [.. _hub.Rooms];
    }

    /// <summary>Tells every client the service stops, then closes the socket.</summary>
    public void Dispose()
    {
        if (_stopping) return;
        _stopping = true;
        _thread.Join();
        lock (_gate)
        {
            _hub.DropAll(new Refusal(RefusalReason.ShuttingDown, "The room service stopped."));
            _manager.ManualUpdate(1);
            _manager.Stop(true);
        }

        _moderation?.Dispose();
    }

    private void Run()
    {
        var clock = Stopwatch.StartNew();
        var lastUpdate = TimeSpan.Zero;
        while (!_stopping)
        {
            var wait = ReadGap;
            lock (_gate)
            {
                try
                {
                    // Reads what has come and handles it here (events run inside the call in manual mode).
                    _manager.PollEvents();
                    if (_hub.Tick())
                    {
                        // The library's sends, acknowledgements, resends, pings and timeouts.
                        var now = clock.Elapsed;
                        _manager.ManualUpdate((float)(now - lastUpdate).TotalMilliseconds);
                        lastUpdate = now;
                    }

                    wait = _hub.UntilNextTick;
                }
                catch (Exception e) when (e is not OutOfMemoryException)
                {
                    // One bad event must not stop the service for every room.
                    _log.LogError(e, "rooms: error while handling a message");
                }
            }

            // Nothing leaves before the next send, so datagrams are read in bunches rather than one wake-up each;
            // the last read comes just before the send so it misses nothing that came in time.
            if (wait > ReadGap) wait = ReadGap;
            if (wait > TimeSpan.Zero) Thread.Sleep(wait);
        }
    }

    private sealed class Listener(RoomServer server) : INetEventListener
    {
        public void OnConnectionRequest(ConnectionRequest request)
        {
            var handshake = Handshake.TryDecode(request.Data.GetRemainingBytesSpan(), out var refusal);
            refusal ??= server._hub.Check(handshake!);
            if (refusal is not null)
            {
                server.Stats.Refused();
                server._log.LogInformation("rooms: refused {EndPoint}: {Reason}", request.RemoteEndPoint, refusal.Message);
                request.Reject(refusal.Encode());
                return;
            }

            // In manual mode the connected event runs inside Accept, so the handshake waits here for it.
            server._accepting = handshake;
            try
            {
                request.Accept();
            }
            finally
            {
                server._accepting = null;
            }
        }

        public void OnPeerConnected(NetPeer peer)
        {
            if (server._accepting is { } handshake) peer.Tag = server._hub.Admit(new PeerLink(server, peer), handshake);
        }

        public void OnPeerDisconnected(NetPeer peer, DisconnectInfo disconnectInfo)
        {
            if (peer.Tag is ServerPlayer player) server._hub.Remove(player);
            peer.Tag = null;
        }

        public void OnNetworkReceive(NetPeer peer, NetPacketReader reader, byte channelNumber, DeliveryMethod deliveryMethod)
        {
            if (peer.Tag is ServerPlayer player) server._hub.Receive(player, reader.GetRemainingBytesSpan());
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
        }

        public void OnNtpResponse(LiteNetLib.Utils.NtpPacket packet)
        {
        }

        public void OnPeerAddressChanged(NetPeer peer, IPEndPoint previousAddress)
        {
        }
    }

    private sealed class PeerLink(RoomServer server, NetPeer peer) : IPeerLink
    {
        public int MaxUnreliableBytes => peer.GetMaxSinglePacketSize(DeliveryMethod.Unreliable);

        public void Send(ReadOnlySpan<byte> message, bool reliable) =>
            peer.Send(message, reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable);

        public void Drop(Refusal reason)
        {
            peer.Tag = null;
            server._manager.DisconnectPeer(peer, reason.Encode());
        }
    }
}
