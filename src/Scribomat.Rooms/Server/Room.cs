using Scribomat.Rooms.Protocol;

namespace Scribomat.Rooms.Server;

/// <summary>
/// One room: its players, objects and kept calls. Rooms know nothing of each other; only its owner's thread touches
/// what is in it, so nothing inside takes a lock.
/// </summary>
internal sealed class Room(string name, int maxPlayers, RoomHub owner, System.Net.IPAddress? openedFrom = null)
{
    public string Name { get; } = name;

    public int MaxPlayers { get; } = maxPlayers;

    /// <summary>The hub whose thread runs the room from its opening to its closing.</summary>
    public RoomHub Owner { get; } = owner;

    /// <summary>Places taken, by players in it and those on their way to it; the lobby counts them under its lock.</summary>
    public int Seats { get; set; }

    /// <summary>In its owner's list of rooms to send streams for.</summary>
    public bool Listed { get; set; }

    /// <summary>The source address of the player who created it; the room counts against it while it is open.</summary>
    public System.Net.IPAddress? OpenedFrom { get; } = openedFrom;

    /// <summary>Memory the room's kept calls take, objects' and scene keys' together.</summary>
    public long KeptBytes { get; set; }

    public List<ServerPlayer> Players { get; } = [];

    /// <summary>Objects in creation order, so late joiners build them in the order the others did.</summary>
    public OrderedDictionary<long, ServerObject> Objects { get; } = [];

    /// <summary>Kept calls for objects every client has in its scene, by scene key.</summary>
    public Dictionary<string, CallBuffer> SceneBuffers { get; } = new(StringComparer.Ordinal);

    public long NextCallSequence { get; set; }

    /// <summary>Streamed states waiting for the next flush; one packet to each member instead of one per state.</summary>
    public WireWriter StreamBatch { get; } = new();

    /// <summary>When the first state of the waiting batch came.</summary>
    public TimeSpan StreamBatchStarted { get; set; }

    /// <summary>A full batch went out since the last interval's flush: the room streams more than one packet holds.</summary>
    public bool StreamBatchFilled { get; set; }

    /// <summary>The batch is sent once it holds this much, so it fits one datagram to every member.</summary>
    public int StreamBatchLimit { get; set; } = RoomHub.MinStreamBatchBytes;
}
