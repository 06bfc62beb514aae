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

    public bool Dropped { get; set; }
}
