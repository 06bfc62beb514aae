
using Scribomat.Engine.Realtime;
using Scribomat.Rooms.Protocol;

namespace Scribomat.Rooms.Client;

/// <summary>What a transport reports while pumped.</summary>
internal interface IClientTransportEvents
{
    void Received(ReadOnlySpan<byte> message);

    /// <summary>The link ended: why, and the service's refusal when it sent one.</summary>
    void Closed(RealtimeDisconnectCause cause, Refusal? refusal, string detail);
}
