
using Scribomat.Engine.Storage;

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
                store.SetInt("Room", 93);
                break;
            case "TheArenaInside":
                store.SetInt("Room", 86);
                break;
            case "TheAuditoriumOfMagic":
                int room = store.GetInt("Room");
                if (room != 82 && room != 87) store.SetInt("Room", 88);
                break;
        }
    }
}
