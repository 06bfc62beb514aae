namespace Scribomat.Rooms.Server;

/// <summary>Counters of a running room server; safe to read from any thread.</summary>
public sealed class RoomServerStats
{
    private long accepted;
    private long refused;
    private long received;
    private long oversized;
    private long malformed;
    private long unknownKind;
    private long notAllowed;
    private long outsideRoom;
    private long overLimit;
    private long droppedClients;
    private long overBudget;
    private long overMemory;
    private long addressLimited;
    private long unanswered;

    public long ConnectionsAccepted => Interlocked.Read(ref accepted);

    public long ConnectionsRefused => Interlocked.Read(ref refused);

    public long MessagesReceived => Interlocked.Read(ref received);

    /// <summary>Messages over the size limits.</summary>
    public long DroppedOversized => Interlocked.Read(ref oversized);

    /// <summary>Messages that did not decode.</summary>
    public long DroppedMalformed => Interlocked.Read(ref malformed);

    public long DroppedUnknownKind => Interlocked.Read(ref unknownKind);

    /// <summary>Messages acting for another player or its objects.</summary>
    public long DroppedNotAllowed => Interlocked.Read(ref notAllowed);

    /// <summary>Room messages from clients in no room, or for objects that are gone.</summary>
    public long DroppedOutsideRoom => Interlocked.Read(ref outsideRoom);

    /// <summary>Objects or kept calls over the caps.</summary>
    public long DroppedOverLimit => Interlocked.Read(ref overLimit);

    /// <summary>Messages past their sender's message budget.</summary>
    public long DroppedOverBudget => Interlocked.Read(ref overBudget);

    /// <summary>Calls not kept because the room's or the server's memory for kept calls was full (also in <see cref="DroppedOverLimit"/>).</summary>
    public long KeptCallsRefused => Interlocked.Read(ref overMemory);

    /// <summary>Connection requests stopped by a limit of their source address (also in <see cref="ConnectionsRefused"/>).</summary>
    public long AddressLimited => Interlocked.Read(ref addressLimited);

    /// <summary>Accepted connections dropped because their client never answered.</summary>
    public long UnansweredDropped => Interlocked.Read(ref unanswered);

    /// <summary>Clients dropped for sending too many bad messages.</summary>
    public long ClientsDropped => Interlocked.Read(ref droppedClients);

    public long DroppedTotal => DroppedOversized + DroppedMalformed + DroppedUnknownKind + DroppedNotAllowed + DroppedOutsideRoom + DroppedOverLimit + DroppedOverBudget;

    internal void Accepted() => Interlocked.Increment(ref accepted);

    internal void Refused() => Interlocked.Increment(ref refused);

    internal void Received() => Interlocked.Increment(ref received);

    internal void Oversized() => Interlocked.Increment(ref oversized);

    internal void Malformed() => Interlocked.Increment(ref malformed);

    internal void UnknownKind() => Interlocked.Increment(ref unknownKind);

    internal void NotAllowed() => Interlocked.Increment(ref notAllowed);

    internal void OutsideRoom() => Interlocked.Increment(ref outsideRoom);

    internal void OverLimit() => Interlocked.Increment(ref overLimit);

    internal void OverBudget() => Interlocked.Increment(ref overBudget);

    internal void OverMemory()
    {
        Interlocked.Increment(ref overMemory);
        Interlocked.Increment(ref overLimit);
    }

    internal void AddressLimit()
    {
        Interlocked.Increment(ref addressLimited);
        Interlocked.Increment(ref refused);
    }

    internal void Unanswered() => Interlocked.Increment(ref unanswered);

    internal void ClientDropped() => Interlocked.Increment(ref droppedClients);
}
