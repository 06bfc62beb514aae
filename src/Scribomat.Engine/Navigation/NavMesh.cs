using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Navigation;

/// <summary>Queries on the current world's walkable grid.</summary>
public static class NavMesh
{
    private static NavigationSystem System =>
        (World.Current ?? throw new InvalidOperationException("No world is running.")).GetSystem<NavigationSystem>();

    /// <summary>The nearest walkable point within the distance of the source.</summary>
    public static bool SamplePosition(Vector3 source, out NavMeshHit hit, float maxDistance) =>
        System.SamplePosition(source, out hit, maxDistance);

    /// <summary>A path from one point to another; false when there is none.</summary>
    public static bool CalculatePath(Vector3 from, Vector3 to, NavMeshPath path) => System.CalculatePath(from, to, path);

    /// <summary>Bakes the grid again from the scene as it is now.</summary>
    public static void Bake() => System.Bake();
}
