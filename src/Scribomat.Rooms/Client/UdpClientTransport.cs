using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using Scribomat.Engine.Realtime;
using Scribomat.Rooms.Protocol;

namespace Scribomat.Rooms.Client;

/// <summary>
/// The room client's UDP link (LiteNetLib); a fresh socket per connection, so no old link lingers. The library's
/// events come on its own threads: there the hello goes out the moment the accept arrives (the service drops a
/// connection that stays silent, and a long frame must not look like that), and the rest waits for <see cref="Pump"/>.
/// </summary>
internal sealed class UdpClientTransport(string host, int port, RoomClientOptions options) : IClientTransport, INetEventListener
{
    private const int RetryInterval = 250;

    /// <summary>The library's own update period (its default), kept by the poll-only mode too.</summary>
    private const int LibraryUpdatePeriod = 15;

    private static readonly byte[] Hello = [(byte)MessageKind.Hello];

    private readonly Stopwatch _sinceUpdate = new();
    /// <summary>What the library's threads reported, for the next pump (unused in poll-only mode, where events come inside it).</summary>
    private readonly ConcurrentQueue<Inbound> _inbox = new();
    private NetManager? _manager;
    private NetPeer? _peer;
    private IClientTransportEvents? _events;
    private (RealtimeDisconnectCause Cause, string Detail)? _failedToStart;
    private bool _ended;
    private bool _sent;

    public void Open(byte[] handshake)
    {
        Close();
        _failedToStart = null;
        _ended = false;
        var address = Resolve();
        if (address is null)
        {
            _failedToStart = (RealtimeDisconnectCause.ConnectFailed, $"Unknown room service host \"{host}\".");
            return;
        }

        var local = options.LocalAddress is { } text && IPAddress.TryParse(text, out var parsed) ? parsed : null;
        _manager = new NetManager(this)
        {
            DisconnectTimeout = (int)Math.Clamp(options.DisconnectTimeout.TotalMilliseconds, 100, int.MaxValue),
            ReconnectDelay = RetryInterval,
            MaxConnectAttempts = Math.Max(1, (int)(options.ConnectTimeout.TotalMilliseconds / RetryInterval)),
            AutoRecycle = false,
            IPv6Enabled = address.AddressFamily == AddressFamily.InterNetworkV6,
            UnsyncedEvents = !options.NetworkOnPollOnly,
        };
        var started = _manager.Start(
            local is { AddressFamily: AddressFamily.InterNetwork } ? local : IPAddress.Any,
            local is { AddressFamily: AddressFamily.InterNetworkV6 } ? local : IPAddress.IPv6Any,
            0, manualMode: options.NetworkOnPollOnly);
        _sinceUpdate.Restart();
        if (!started)
        {
            _failedToStart = (RealtimeDisconnectCause.ConnectFailed, "No local UDP socket could be opened.");
            return;
        }

        _peer = _manager.Connect(new IPEndPoint(address, port), handshake);
        if (_peer is null) _failedToStart = (RealtimeDisconnectCause.ConnectFailed, "The connection could not be started.");
    }

    public void Close()
    {
        var manager = _manager;
        _manager = null;
        _peer = null;
        if (manager is not null)
        {
            manager.DisconnectAll();
            manager.TriggerUpdate();
            manager.Stop(true);
        }

        // The library's threads have stopped: nothing of the old link is still to come.
        _inbox.Clear();
    }

    /// <summary>Stops the socket without a goodbye, as a killed process would.</summary>
    internal void CutOff()
    {
        var manager = _manager;
        _manager = null;
        _peer = null;
        manager?.Stop(false);
        _inbox.Clear();
    }

    public void Send(ReadOnlySpan<byte> message, bool reliable)
    {
        if (_peer is { ConnectionState: ConnectionState.Connected } peer)
        {
            peer.Send(message, reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable);
            _sent = true;
        }
    }

    public void Pump(IClientTransportEvents events)
    {
        _events = events;
        if (_failedToStart is { } failure)
        {
            _failedToStart = null;
            Close();
            events.Closed(failure.Cause, null, failure.Detail);
            return;
        }

        _manager?.PollEvents();
        while (!_ended && _inbox.TryDequeue(out var inbound))
        {
            if (inbound.Message is { } message) events.Received(message);
            else Ended(inbound.Closed);
        }

        if (!_ended) return;
        _ended = false;
        Close();
    }

    /// <summary>Wakes the library's sender only when something is waiting, so idle frames cost nothing.</summary>
    public void Flush()
    {
        if (options.NetworkOnPollOnly)
        {
            // No thread of the library's own runs: sends, acknowledgements, pings and resends go out here, at the
            // pace the library's own thread would keep (when something was sent, else every update period).
            if (!_sent && _sinceUpdate.ElapsedMilliseconds < LibraryUpdatePeriod) return;
            _sent = false;
            var elapsed = (float)_sinceUpdate.Elapsed.TotalMilliseconds;
            _sinceUpdate.Restart();
            _manager?.ManualUpdate(elapsed);
            return;
        }

        if (!_sent) return;
        _sent = false;
        _manager?.TriggerUpdate();
    }

    public void Dispose() => Close();

    public void OnPeerConnected(NetPeer peer)
    {
        peer.Send(Hello, DeliveryMethod.ReliableOrdered);
        if (options.NetworkOnPollOnly) _sent = true;
        else peer.NetManager.TriggerUpdate();
    }

    public void OnPeerDisconnected(NetPeer peer, DisconnectInfo disconnectInfo)
    {
        if (!ReferenceEquals(peer.NetManager, _manager)) return;
        Refusal? refusal = null;
        if (disconnectInfo.AdditionalData is { AvailableBytes: > 0 } data) refusal = Refusal.TryDecode(data.GetRemainingBytesSpan());
        var (cause, detail) = disconnectInfo.Reason switch
        {
            DisconnectReason.ConnectionFailed or DisconnectReason.HostUnreachable or DisconnectReason.NetworkUnreachable
                or DisconnectReason.UnknownHost => (RealtimeDisconnectCause.ConnectFailed, $"The room service at {host}:{port} did not answer."),
            DisconnectReason.Timeout => (RealtimeDisconnectCause.Timeout, "The room service stopped answering."),
            DisconnectReason.ConnectionRejected => (RealtimeDisconnectCause.Refused, "The room service refused the connection."),
            DisconnectReason.InvalidProtocol => (RealtimeDisconnectCause.Refused, "The room service speaks another network protocol."),
            DisconnectReason.RemoteConnectionClose => (RealtimeDisconnectCause.ServerClosed, "The room service closed the connection."),
            _ => (RealtimeDisconnectCause.ConnectionLost, "The connection was lost (" + disconnectInfo.Reason + ")."),
        };
        if (options.NetworkOnPollOnly) Ended((cause, refusal, detail));
        else _inbox.Enqueue(new Inbound(null, (cause, refusal, detail)));
    }

    public void OnNetworkReceive(NetPeer peer, NetPacketReader reader, byte channelNumber, DeliveryMethod deliveryMethod)
    {
        if (ReferenceEquals(peer.NetManager, _manager))
        {
            if (options.NetworkOnPollOnly) _events?.Received(reader.GetRemainingBytesSpan());
            else _inbox.Enqueue(new Inbound(reader.GetRemainingBytes(), default));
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

    public void OnConnectionRequest(ConnectionRequest request) => request.RejectForce();

    public void OnMessageDelivered(NetPeer peer, object userData)
    {
    }

    public void OnNtpResponse(LiteNetLib.Utils.NtpPacket packet)
    {
    }

    public void OnPeerAddressChanged(NetPeer peer, IPEndPoint previousAddress)
    {
    }

    private void Ended((RealtimeDisconnectCause Cause, Refusal? Refusal, string Detail) closed)
    {
        _peer = null;
        _ended = true;
        _events?.Closed(closed.Cause, closed.Refusal, closed.Detail);
    }

    private IPAddress? Resolve()
    {
        if (IPAddress.TryParse(host, out var address)) return address;
        try
        {
            var addresses = Dns.GetHostAddresses(host);
            return Array.Find(addresses, a => a.AddressFamily == AddressFamily.InterNetwork) ?? addresses.FirstOrDefault();
        }
        catch (SocketException)
        {
            return null;
        }
    }

    /// <summary>A message, or the end of the link, reported by the library's threads.</summary>
    private readonly record struct Inbound(byte[]? Message, (RealtimeDisconnectCause Cause, Refusal? Refusal, string Detail) Closed);
}
