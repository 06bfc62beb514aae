
/*
 * Overwrites the stored room number for three scenes just before they load, so it must run after
 * the door has written its own value and before the new scene reads it.
 */
using Scribomat.Engine.Scenes;
using Scribomat.Engine.Storage;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Core.Scenes;

/// <summary>Three scenes have an arrival point of their own whatever the door wrote.</summary>
public static class RoomFixUp
{
    public static void Apply(KeyValueStore store, [SceneName] string scene)
    {
        ArgumentNullException.ThrowIfNull(store);
        switch (scene)
        {
            case CastleScenes.TheScribomatSH:
                store.SetInt(TravelKeys.Room, 93);
                break;
            case CastleScenes.TheArenaInside:
                store.SetInt(TravelKeys.Room, 86);
                break;
            case CastleScenes.TheAuditoriumOfMagic:
                // Here 82 and 87 are kept as written; another value, such as 65, becomes 88.
                int room = store.GetInt(TravelKeys.Room);
                if (room != 82 && room != 87) store.SetInt(TravelKeys.Room, 88);
                break;
        }
    }
}
