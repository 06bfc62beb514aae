using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Scenes.Kit;

/// <summary>A walkable blockout: its look, floor size and ways out; downloadable scenes come through the content store.</summary>
public sealed record SceneSpec([SceneName] string Name, AreaKind Area, float Width, float Depth, ExitSpec[] Exits, bool Downloadable = false)
{
    /// <summary>A short player-facing name of the place, for door signs.</summary>
    public string Title { get; init; } = "";

    /// <summary>Doors that arrive by <c>SpawningPoint</c> instead of a spawn id, in index order.</summary>
    public string[] SpawningPointDoors { get; init; } = Array.Empty<string>();

    /// <summary>The wall each way out stands in (0 north, 1 east, 2 south, 3 west), by exit, when the place needs it.</summary>
    public int[]? DoorSides { get; init; }

    /// <summary>Where the plan's centre stands in the scene, when the scene's own places fix it.</summary>
    public System.Numerics.Vector3? Origin { get; init; }

    /// <summary>What the scene holds, what it is made of and how it is lit.</summary>
    public Dressing.SceneDressing? Dressing { get; init; }

    /// <summary>
    /// Fixed parts of the scene's own that arrivals need (an arrival point, what it faces), placed with the plan's
    /// arrival points, before the player wakes and looks for them.
    /// </summary>
    public Action<Scribomat.Engine.Scenes.SceneBuilder, BlockoutLayout>? Fixtures { get; init; }

    /// <summary>Detail of the scene's own, added after the shell and the player.</summary>
    public Action<Scribomat.Engine.Scenes.SceneBuilder, BlockoutContext>? Dress { get; init; }
}
