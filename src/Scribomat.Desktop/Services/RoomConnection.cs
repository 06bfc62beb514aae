using Scribomat.Engine.Core;
using Scribomat.Engine.Realtime;
using Scribomat.Rooms.Client;

namespace Scribomat.Desktop.Services;

/// <summary>Gives the world a client of the room service the settings name; the game connects it when it goes online.</summary>
internal static class RoomConnection
{
    public static void Attach(World world)
    {
        var address = RoomAddress.TryParse(world.Settings.Get(RoomAddress.Setting));
        if (address == null)
        {
            world.Log.Write("No room service address; playing without rooms");
            return;
        }
        var client = RoomClient.ForServer(address.Host, address.Port, new RoomClientOptions());
        world.GetSystem<RealtimeSystem>().Attach(client);
        world.Log.Write("Room service client for " + address);
    }
}
