namespace Scribomat.Rooms;

/// <summary>The service's way to one connected client, over a socket or in process.</summary>
internal interface IPeerLink
{
    void Send(ReadOnlySpan<byte> message, bool reliable);

    /// <summary>Ends the link, telling the client why.</summary>
    void Drop(Refusal reason);
}
