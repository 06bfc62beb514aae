/*
 * Gives game code static access to the physics of the running world by forwarding calls to its
 * PhysicsWorld system. Current finds that system anew on each use, so no state is held here. The
 * overloads differ in taking a Ray or an origin and direction, and in returning or dropping the
 * hit, but lead to the same world methods. Linecast alone prepares its arguments, turning two
 * points into a direction and a length.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Engine.Physics;

/// <summary>Physics queries of the current world (the one whose frame is running).</summary>
public static class Physics
{
    /// <summary>Every layer but "Ignore Raycast" (layer 2).</summary>
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;

    /// <summary>
    /// A mask, not a layer number: 1 &lt;&lt; 2 is 4, and its complement, DefaultRaycastLayers, has
    /// all bits set but bit 2.
    /// </summary>
    public const int IgnoreRaycastLayer = 1 << IgnoreRaycastLayerIndex;

    /// <summary>The layer whose objects rays pass through unless a mask asks for them.</summary>
    public const int IgnoreRaycastLayerIndex = 2;

    /// <summary>
    /// In two's complement -1 has all 32 bits set, one for each layer.
    /// </summary>
    public const int AllLayers = -1;

    /// <summary>
    /// Looked up on each use and not cached, so calls follow a change of World.Current. Without a
    /// current world it throws InvalidOperationException, and so does whatever goes through it.
    /// </summary>
    private static PhysicsWorld Current =>
        (World.Current ?? throw new InvalidOperationException("Physics needs a running world.")).GetSystem<PhysicsWorld>();

    /// <summary>
    /// Reads and writes the current world's own value, so it can be set only while a world is
    /// current.
    /// </summary>
    public static Vector3 Gravity
    {
        get => Current.Gravity;
        set => Current.Gravity = value;
    }

    public static bool QueriesHitTriggers
    {
        get => Current.QueriesHitTriggers;
        set => Current.QueriesHitTriggers = value;
    }

    /// <summary>
    /// Runs the same query as the overload with a hit and drops the result, so it saves the caller
    /// a variable but no work.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal) =>
        Current.Raycast(origin, direction, out _, maxDistance, layerMask, queryTriggers);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal) =>
        Current.Raycast(origin, direction, out hit, maxDistance, layerMask, queryTriggers);

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal) =>
        Current.Raycast(ray.Origin, ray.Direction, out hit, maxDistance, layerMask, queryTriggers);

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal) =>
        Current.Raycast(ray.Origin, ray.Direction, out _, maxDistance, layerMask, queryTriggers);

    /// <summary>
    /// The array is passed on as the world returns it; nothing is sorted or filtered here.
    /// </summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal) =>
        Current.RaycastAll(origin, direction, maxDistance, layerMask, queryTriggers);

    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal) =>
        Current.RaycastAll(ray.Origin, ray.Direction, maxDistance, layerMask, queryTriggers);

    /// <summary>A ray from start to end; true when something lies between them.</summary>
    public static bool Linecast(Vector3 start, Vector3 end, out RaycastHit hit, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal)
    {
        var d = end - start;
        // A zero-length line skips the Raycast call below, so the out value must already be set;
        // the caller then gets false and a default hit.
        hit = default;
        float len = d.Length();
        // The direction is not normalised and len is the limit, so this relies on the world
        // measuring distance in world units and not in multiples of d. From (0, 0, 0) to (0, 0, 5)
        // it passes direction (0, 0, 5) and limit 5.
        return len > 0f && Current.Raycast(start, d, out hit, len, layerMask, queryTriggers);
    }

    /// <summary>
    /// The radius sits between origin and direction here but follows the whole ray in the Ray
    /// overload.
    /// </summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal) =>
        Current.SphereCast(origin, radius, direction, out hit, maxDistance, layerMask, queryTriggers);

    public static bool SphereCast(Ray ray, float radius, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal) =>
        Current.SphereCast(ray.Origin, radius, ray.Direction, out hit, maxDistance, layerMask, queryTriggers);

    /// <summary>
    /// The default mask is AllLayers, while the casts and CheckSphere leave out layer 2. With
    /// default masks the same sphere can therefore return a layer 2 collider here that CheckSphere
    /// passes over.
    /// </summary>
    public static Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal) =>
        Current.OverlapSphere(center, radius, layerMask, queryTriggers);

    public static bool CheckSphere(Vector3 center, float radius, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal) =>
        Current.CheckSphere(center, radius, layerMask, queryTriggers);

    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) => Current.IgnoreLayerCollision(layer1, layer2, ignore);

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => Current.GetIgnoreLayerCollision(layer1, layer2);

    /// <summary>
    /// Calls a static method with the two colliders and does not go through Current, so the lookup
    /// of a running world, and its exception, does not apply here as it does for the layer version.
    /// </summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true) => PhysicsWorld.IgnoreCollision(a, b, ignore);

    /// <summary>Puts every collider's grid place in line with its transform now.</summary>
    public static void SyncTransforms() => Current.SyncTransforms();
}
