using System.Collections.Concurrent;

namespace Scribomat.Rooms.Server;

/// <summary>A connected client as the service holds it.</summary>
internal sealed class ServerPlayer(int id, string nickname, IPeerLink link, string uid, System.Net.IPAddress? address, TokenBucket budget, TokenBucket byteBudget)
{
    public int Id { get; } = id;

    public string Nickname { get; set; } = nickname;

    public IPeerLink Link { get; } = link;

    /// <summary>The uid the client presented; only the ban check reads it, nothing sends it.</summary>
    public string Uid { get; } = uid;

    /// <summary>On the moderation list when the player last entered a room; relayed with the player.</summary>
    public bool Banned { get; set; }

    /// <summary>Where the client's datagrams come from; null for clients inside the process.</summary>
    public System.Net.IPAddress? Address { get; } = address;

    /// <summary>The client's message budget: every message takes one.</summary>
    public TokenBucket Budget { get; } = budget;

    /// <summary>The client's byte budget: every message takes its size.</summary>
    public TokenBucket ByteBudget { get; } = byteBudget;

    public Room? Room { get; set; }

    public List<ServerObject> Objects { get; } = [];

    /// <summary>Messages dropped as bad; too many and the client is dropped.</summary>
    public int Strikes { get; set; }

    /// <summary>Dropped by the service: whatever it still sends is passed over.</summary>
    public bool Dropped
    {
        get => Volatile.Read(ref dropped);
        set => Volatile.Write(ref dropped, value);
    }

    /// <summary>Gone from the service; set by its hub.</summary>
    public bool Removed { get; set; }

    /// <summary>The hub whose thread handles the player's messages: its room's owner, or where it was last.</summary>
    public RoomHub Hub
    {
        get => Volatile.Read(ref hub)!;
        set => Volatile.Write(ref hub, value);
    }

    /// <summary>The room the player is on its way into, entered on the room's own thread before any later message.</summary>
    public Room? Entering { get; set; }

    /// <summary>What came for the player from the network, in order, for its hub's thread.</summary>
    public ConcurrentQueue<PlayerMail> Mailbox { get; } = new();

    /// <summary>1 while the player waits in a hub's queue or is being handled there.</summary>
    public int Scheduled;

    /// <summary>Strikes the network thread counted before handing over (over budget, oversized); it stops at the limit.</summary>
    public int StrikesSent { get; set; }

    private bool dropped;
    private RoomHub? hub;
}
