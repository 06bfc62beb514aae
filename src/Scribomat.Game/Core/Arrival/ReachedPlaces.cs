using System.Collections.Frozen;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Core.Arrival;

/// <summary>Scenes whose arrival the game remembers, with the key set to 1 when the player first gets there.</summary>
public static class ReachedPlaces
{
    public static readonly FrozenDictionary<string, string> KeyOf = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [CastleScenes.Dormitories] = StoryKeys.Dormitories,
    }.ToFrozenDictionary(StringComparer.Ordinal);

    public static string? For([SceneName] string scene) => KeyOf.GetValueOrDefault(scene);
}
