namespace Scribomat.Rooms.Server;

/// <summary>Counters of a running room server; safe to read from any thread.</summary>
public sealed class RoomServerStats
{
    private long _accepted;
    private long _refused;
    private long _received;
    private long _oversized;
    private long _malformed;
    private long _unknownKind;
    private long _notAllowed;
    private long _outsideRoom;
    private long _overLimit;
    private long _droppedClients;
    private long _overBudget;
    private long _overMemory;
    private long _addressLimited;
    private long _unanswered;

    public long ConnectionsAccepted => Interlocked.Read(ref _accepted);

    public long ConnectionsRefused => Interlocked.Read(ref _refused);

    public long MessagesReceived => Interlocked.Read(ref _received);

    /// <summary>Messages over the size limits.</summary>
    public long DroppedOversized => Interlocked.Read(ref _oversized);

    /// <summary>Messages that did not decode.</summary>
    public long DroppedMalformed => Interlocked.Read(ref _malformed);

    public long DroppedUnknownKind => Interlocked.Read(ref _unknownKind);

    /// <summary>Messages acting for another player or its objects.</summary>
    public long DroppedNotAllowed => Interlocked.Read(ref _notAllowed);

    /// <summary>Room messages from clients in no room, or for objects that are gone.</summary>
    public long DroppedOutsideRoom => Interlocked.Read(ref _outsideRoom);

    /// <summary>Objects or kept calls over the caps.</summary>
    public long DroppedOverLimit => Interlocked.Read(ref _overLimit);

    /// <summary>Messages past their sender's message budget.</summary>
    public long DroppedOverBudget => Interlocked.Read(ref _overBudget);

    /// <summary>Calls not kept because the room's or the server's memory for kept calls was full (also in <see cref="DroppedOverLimit"/>).</summary>
    public long KeptCallsRefused => Interlocked.Read(ref _overMemory);

    /// <summary>Connection requests stopped by a limit of their source address (also in <see cref="ConnectionsRefused"/>).</summary>
    public long AddressLimited => Interlocked.Read(ref _addressLimited);

    /// <summary>Accepted connections dropped because their client never answered.</summary>
    public long UnansweredDropped => Interlocked.Read(ref _unanswered);

    /// <summary>Clients dropped for sending too many bad messages.</summary>
    public long ClientsDropped => Interlocked.Read(ref _droppedClients);

    public long DroppedTotal => DroppedOversized + DroppedMalformed + DroppedUnknownKind + DroppedNotAllowed + DroppedOutsideRoom + DroppedOverLimit + DroppedOverBudget;

    internal void Accepted() => Interlocked.Increment(ref _accepted);

    internal void Refused() => Interlocked.Increment(ref _refused);

    internal void Received() => Interlocked.Increment(ref _received);

    internal void Oversized() => Interlocked.Increment(ref _oversized);

    internal void Malformed() => Interlocked.Increment(ref _malformed);

    internal void UnknownKind() => Interlocked.Increment(ref _unknownKind);

    internal void NotAllowed() => Interlocked.Increment(ref _notAllowed);

    internal void OutsideRoom() => Interlocked.Increment(ref _outsideRoom);

    internal void OverLimit() => Interlocked.Increment(ref _overLimit);

    internal void OverBudget() => Interlocked.Increment(ref _overBudget);

    internal void OverMemory()
    {
        Interlocked.Increment(ref _overMemory);
        Interlocked.Increment(ref _overLimit);
    }

    internal void AddressLimit()
    {
        Interlocked.Increment(ref _addressLimited);
        Interlocked.Increment(ref _refused);
    }

    internal void Unanswered() => Interlocked.Increment(ref _unanswered);

    internal void ClientDropped() => Interlocked.Increment(ref _droppedClients);
}
