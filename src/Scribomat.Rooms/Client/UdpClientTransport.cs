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

    private readonly Stopwatch sinceUpdate = new();
    /// <summary>What the library's threads reported, for the next pump (unused in poll-only mode, where events come inside it).</summary>
    private readonly ConcurrentQueue<Inbound> inbox = new();
    private NetManager? manager;
    private NetPeer? peer;
    private IClientTransportEvents? events;
    private (RealtimeDisconnectCause Cause, string Detail)? failedToStart;
    private bool ended;
    private bool sent;

    public void Open(byte[] handshake)
    {
        Close();
        failedToStart = null;
        ended = false;
        var address = Resolve();
        if (address is null)
        {
            failedToStart = (RealtimeDisconnectCause.ConnectFailed, $"Unknown room service host \"{host}\".");
            return;
        }

        var local = options.LocalAddress is { } text && IPAddress.TryParse(text, out var parsed) ? parsed : null;
        manager = new NetManager(this)
        {
            DisconnectTimeout = (int)Math.Clamp(options.DisconnectTimeout.TotalMilliseconds, 100, int.MaxValue),
            ReconnectDelay = RetryInterval,
            MaxConnectAttempts = Math.Max(1, (int)(options.ConnectTimeout.TotalMilliseconds / RetryInterval)),
            AutoRecycle = false,
            IPv6Enabled = address.AddressFamily == AddressFamily.InterNetworkV6,
            UnsyncedEvents = !options.NetworkOnPollOnly,
            // The service's room threads send streamed states outside the connection, straight from the socket.
            UnconnectedMessagesEnabled = true,
        };
        var started = manager.Start(
            local is { AddressFamily: AddressFamily.InterNetwork } ? local : IPAddress.Any,
            local is { AddressFamily: AddressFamily.InterNetworkV6 } ? local : IPAddress.IPv6Any,
            0, manualMode: options.NetworkOnPollOnly);
        sinceUpdate.Restart();
        if (!started)
        {
            failedToStart = (RealtimeDisconnectCause.ConnectFailed, "No local UDP socket could be opened.");
            return;
        }

        peer = manager.Connect(new IPEndPoint(address, port), handshake);
        if (peer is null) failedToStart = (RealtimeDisconnectCause.ConnectFailed, "The connection could not be started.");
    }

    public void Close()
    {
        var manager = this.manager;
        this.manager = null;
        peer = null;
        if (manager is not null)
        {
            manager.DisconnectAll();
            manager.TriggerUpdate();
            manager.Stop(true);
        }

        // The library's threads have stopped: nothing of the old link is still to come.
        inbox.Clear();
    }

    /// <summary>Stops the socket without a goodbye, as a killed process would.</summary>
    internal void CutOff()
    {
        var manager = this.manager;
        this.manager = null;
        peer = null;
        manager?.Stop(false);
        inbox.Clear();
    }

    public void Send(ReadOnlySpan<byte> message, bool reliable)
    {
        if (this.peer is { ConnectionState: ConnectionState.Connected } peer)
        {
            peer.Send(message, reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable);
            sent = true;
        }
    }

    public void Pump(IClientTransportEvents events)
    {
        this.events = events;
        if (failedToStart is { } failure)
        {
            failedToStart = null;
            Close();
            events.Closed(failure.Cause, null, failure.Detail);
            return;
        }

        manager?.PollEvents();
        while (!ended && inbox.TryDequeue(out var inbound))
        {
            if (inbound.Message is { } message) events.Received(message);
            else Ended(inbound.Closed);
        }

        if (!ended) return;
        ended = false;
        Close();
    }

    /// <summary>Wakes the library's sender only when something is waiting, so idle frames cost nothing.</summary>
    public void Flush()
    {
        if (options.NetworkOnPollOnly)
        {
            // No thread of the library's own runs: sends, acknowledgements, pings and resends go out here, at the
            // pace the library's own thread would keep (when something was sent, else every update period).
            if (!sent && sinceUpdate.ElapsedMilliseconds < LibraryUpdatePeriod) return;
            sent = false;
            var elapsed = (float)sinceUpdate.Elapsed.TotalMilliseconds;
            sinceUpdate.Restart();
            manager?.ManualUpdate(elapsed);
            return;
        }

        if (!sent) return;
        sent = false;
        manager?.TriggerUpdate();
    }

    public void Dispose() => Close();

    public void OnPeerConnected(NetPeer peer)
    {
        peer.Send(Hello, DeliveryMethod.ReliableOrdered);
        if (options.NetworkOnPollOnly) sent = true;
        else peer.NetManager.TriggerUpdate();
    }

    public void OnPeerDisconnected(NetPeer peer, DisconnectInfo disconnectInfo)
    {
        if (!ReferenceEquals(peer.NetManager, manager)) return;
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
        else inbox.Enqueue(new Inbound(null, (cause, refusal, detail)));
    }

    public void OnNetworkReceive(NetPeer peer, NetPacketReader reader, byte channelNumber, DeliveryMethod deliveryMethod)
    {
        if (ReferenceEquals(peer.NetManager, manager))
        {
            if (options.NetworkOnPollOnly) events?.Received(reader.GetRemainingBytesSpan());
            else inbox.Enqueue(new Inbound(reader.GetRemainingBytes(), default));
        }

        reader.Recycle();
    }

    public void OnNetworkError(IPEndPoint endPoint, SocketError socketError)
    {
    }

    /// <summary>Only streamed states come outside the connection, and only from the service it is connected to.</summary>
    public void OnNetworkReceiveUnconnected(IPEndPoint remoteEndPoint, NetPacketReader reader, UnconnectedMessageType messageType)
    {
        if (messageType == UnconnectedMessageType.BasicMessage && this.peer is { ConnectionState: ConnectionState.Connected } peer
            && ReferenceEquals(peer.NetManager, manager) && peer.Address.Equals(remoteEndPoint.Address) && peer.Port == remoteEndPoint.Port)
        {
            var message = reader.GetRemainingBytesSpan();
            if (message.Length > 0 && message[0] == (byte)MessageKind.StreamBatch)
            {
                if (options.NetworkOnPollOnly) events?.Received(message);
                else inbox.Enqueue(new Inbound(message.ToArray(), default));
            }
        }

        reader.Recycle();
    }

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
        peer = null;
        ended = true;
        events?.Closed(closed.Cause, closed.Refusal, closed.Detail);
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
