
using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Core.Scenes;

/// <summary>Three scenes have an arrival point of their own whatever the door wrote.</summary>
public static class RoomFixUp
{
    public static void Apply(KeyValueStore store, string scene)
    {
        ArgumentNullException.ThrowIfNull(store);
        switch (scene)
        {
            case "TheScribomatSH":
                store.SetInt(TravelKeys.Room, 93);
                break;
            case "TheArenaInside":
                store.SetInt(TravelKeys.Room, 86);
                break;
            case "TheAuditoriumOfMagic":
                int room = store.GetInt(TravelKeys.Room);
                if (room != 82 && room != 87) store.SetInt(TravelKeys.Room, 88);
                break;
        }
    }
}
