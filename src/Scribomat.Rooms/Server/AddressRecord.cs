namespace Scribomat.Rooms.Server;

/// <summary>What one source address holds on the server now.</summary>
internal sealed class AddressRecord(TokenBucket attempts)
{
    /// <summary>Accepted connections, answered or not.</summary>
    public int Connections { get; set; }

    /// <summary>Accepted connections whose client has not answered yet.</summary>
    public int Pending { get; set; }

    /// <summary>Rooms created from the address that are still open.</summary>
    public int OpenRooms { get; set; }

    public TokenBucket Attempts { get; } = attempts;

    /// <summary>Until when the address is refused, after one of its clients was dropped for bad messages.</summary>
    public TimeSpan BarredUntil { get; set; }

    public bool HoldsNothing => Connections == 0 && Pending == 0 && OpenRooms == 0;
}
