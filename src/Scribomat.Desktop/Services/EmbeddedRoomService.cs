using Scribomat.Engine;
using Scribomat.Rooms;

namespace Scribomat.Desktop;

/// <summary>A room server on loopback beside the game, for a player alone or friends on one machine.</summary>
internal sealed class EmbeddedRoomService : IEmbeddedService
{
    private RoomServer? server;

    public string Name => "room service";

    public void Start(Settings settings, string dataFolder, GameLog log, bool standalone)
    {
        server = RoomServer.StartEmbedded(log.Write);
        var address = new RoomAddress("127.0.0.1", server.Port);
        settings.Set(RoomAddress.Setting, address.ToString());
        log.Write("Room service on " + address);
    }

    public void Dispose()
    {
        server?.Dispose();
        server = null;
    }
}
