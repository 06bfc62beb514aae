using Scribomat.Rooms.Protocol;

namespace Scribomat.Rooms.Server;

/// <summary>The service's way to one connected client, over a socket or in process.</summary>
internal interface IPeerLink
{
    void Send(ReadOnlySpan<byte> message, bool reliable);

    /// <summary>Largest unreliable message that goes in one datagram now (it grows as the path is probed).</summary>
    int MaxUnreliableBytes { get; }

    /// <summary>Ends the link, telling the client why.</summary>
    void Drop(Refusal reason);
}
