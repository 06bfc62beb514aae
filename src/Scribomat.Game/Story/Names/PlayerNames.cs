using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Names;

/// <summary>The player's stored name as the story's texts use it: "", "Name" and "Unknown" are no name.</summary>
public static class PlayerNames
{
    public static string? Chosen(KeyValueStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        var name = store.GetString(PlayerKeys.PlayerName);
        return name is "" or "Name" or "Unknown" ? null : name;
    }
}
