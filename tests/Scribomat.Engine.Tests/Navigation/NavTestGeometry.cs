/*
 * Builds small objects in a World for navigation tests: solid boxes, a floor that is itself one of
 * those boxes, and bare agents. The objects go straight into the world the caller passes in, with
 * no scene loaded.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;

namespace Scribomat.Engine.Tests.Navigation;

/// <summary>Solid boxes for navigation tests.</summary>
internal static class NavTestGeometry
{
    /// <summary>
    /// The size goes into the object's scale, not into the collider, so the renderer and the
    /// collider take the same dimensions.
    /// </summary>
    public static SceneObject Box(World world, string name, Vector3 center, Vector3 size)
    {
        var o = world.CreateObject(name);
        o.Transform.Position = center;
        o.Transform.LocalScale = size;
        o.AddComponent<MeshRenderer>();
        o.AddComponent<BoxCollider>();
        return o;
    }

    /// <summary>A floor whose top is at y = 0.</summary>
    public static SceneObject Floor(World world, float sizeX, float sizeZ) =>
        Box(world, "Floor", new Vector3(0, -0.5f, 0), new Vector3(sizeX, 1, sizeZ));

    public static NavMeshAgent Agent(World world, Vector3 at)
    {
        var o = world.CreateObject("Agent");
        o.Transform.Position = at;
        return o.AddComponent<NavMeshAgent>();
    }
}
