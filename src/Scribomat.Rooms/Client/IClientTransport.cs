namespace Scribomat.Rooms.Client;

/// <summary>How a room client reaches the service: a UDP socket or the in-process loopback.</summary>
internal interface IClientTransport : IDisposable
{
    /// <summary>Starts a new link with the handshake; ends any earlier one without a callback.</summary>
    void Open(byte[] handshake);

    /// <summary>Ends the link without a callback.</summary>
    void Close();

    void Send(ReadOnlySpan<byte> message, bool reliable);

    /// <summary>Delivers what arrived since the last pump, on the calling thread.</summary>
    void Pump(IClientTransportEvents events);

    /// <summary>Pushes queued sends out now.</summary>
    void Flush();
}
