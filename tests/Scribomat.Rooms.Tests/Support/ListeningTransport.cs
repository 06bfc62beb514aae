
/*
 * Stands between a client and an inner LoopbackTransport: Pump names this object as the inner
 * link's listener, so each incoming message is copied into Received and then handed on to the
 * listener the client gave.
 */
using Scribomat.Engine.Realtime;
using Scribomat.Rooms.Client;
using Scribomat.Rooms.Loopback;
using Scribomat.Rooms.Protocol;

namespace Scribomat.Rooms.Tests.Support;

/// <summary>An in-process link that keeps a copy of every message the client receives.</summary>
internal sealed class ListeningTransport(LoopbackRooms rooms) : IClientTransport, IClientTransportEvents
{
    private readonly LoopbackTransport inner = new(rooms);
    private IClientTransportEvents? events;

    public List<byte[]> Received { get; } = [];

    public void Open(byte[] handshake) => inner.Open(handshake);

    public void Close() => inner.Close();

    public void Send(ReadOnlySpan<byte> message, bool reliable) => inner.Send(message, reliable);

    public void Pump(IClientTransportEvents events)
    {
        // Set before the inner pump runs, because both callbacks forward to it.
        this.events = events;
        inner.Pump(this);
    }

    public void Flush() => inner.Flush();

    public void Dispose() => inner.Dispose();

    void IClientTransportEvents.Received(ReadOnlySpan<byte> message)
    {
        // The span may not outlive this call, so the bytes are copied.
        Received.Add(message.ToArray());
        events!.Received(message);
    }

    void IClientTransportEvents.Closed(RealtimeDisconnectCause cause, Refusal? refusal, string detail) => events!.Closed(cause, refusal, detail);
}
