using Scribomat.Rooms.Client;
using Scribomat.Rooms.Server;

namespace Scribomat.Rooms.Loopback;

/// <summary>
/// A room service inside the process, with no sockets: the same rules as the UDP server, for single-player runs
/// and tests. Its clients must all be used from one thread (the main thread).
/// </summary>
public sealed class LoopbackRooms
{
    private readonly RoomServerOptions options;

    public LoopbackRooms(RoomServerOptions? options = null)
    {
        this.options = options ?? new RoomServerOptions();
        Hub = new RoomHub(this.options, Stats);
    }

    public RoomServerStats Stats { get; } = new();

    public int PlayerCount => Hub.PlayerCount;

    public int RoomCount => Hub.RoomCount;

    internal RoomHub Hub { get; }

    public IReadOnlyList<RoomSummary> GetRooms() => [.. Hub.Rooms];

    /// <summary>A client of this in-process service.</summary>
    public RoomClient CreateClient(RoomClientOptions? options = null) =>
        new(new LoopbackTransport(this), options ?? new RoomClientOptions());
}
