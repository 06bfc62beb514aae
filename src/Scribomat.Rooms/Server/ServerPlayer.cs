namespace Scribomat.Rooms;

/// <summary>A connected client as the service holds it.</summary>
internal sealed class ServerPlayer(int id, string nickname, IPeerLink link)
{
    public int Id { get; } = id;

    public string Nickname { get; set; } = nickname;

    public IPeerLink Link { get; } = link;

    public Room? Room { get; set; }

    public List<ServerObject> Objects { get; } = [];

    /// <summary>Messages dropped as bad; too many and the client is dropped.</summary>
    public int Strikes { get; set; }

    public bool Dropped { get; set; }
}
