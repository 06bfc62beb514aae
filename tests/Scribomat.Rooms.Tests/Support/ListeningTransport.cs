
using Scribomat.Engine.Realtime;
using Scribomat.Rooms.Client;
using Scribomat.Rooms.Loopback;
using Scribomat.Rooms.Protocol;

namespace Scribomat.Rooms.Tests.Support;

/// <summary>An in-process link that keeps a copy of every message the client receives.</summary>
internal sealed class ListeningTransport(LoopbackRooms rooms) : IClientTransport, IClientTransportEvents
{
    private readonly LoopbackTransport _inner = new(rooms);
    private IClientTransportEvents? _events;

    public List<byte[]> Received { get; } = [];

    public void Open(byte[] handshake) => _inner.Open(handshake);

    public void Close() => _inner.Close();

    public void Send(ReadOnlySpan<byte> message, bool reliable) => _inner.Send(message, reliable);

    public void Pump(IClientTransportEvents events)
    {
        _events = events;
        _inner.Pump(this);
    }

    public void Flush() => _inner.Flush();

    public void Dispose() => _inner.Dispose();

    void IClientTransportEvents.Received(ReadOnlySpan<byte> message)
    {
        Received.Add(message.ToArray());
        _events!.Received(message);
    }

    void IClientTransportEvents.Closed(RealtimeDisconnectCause cause, Refusal? refusal, string detail) => _events!.Closed(cause, refusal, detail);
}
