using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Engine.Physics;

/// <summary>
/// Base of the shapes that physics queries and triggers see. A collider is in the physics world while it is
/// enabled on an active object; its shape follows the object's transform (position, rotation and scale) and
/// its layer is the object's layer.
/// </summary>
public abstract class Collider : Component
{
    private Vector3 center;
    private WorldShape shape;
    private int shapeVersion = int.MinValue;
    private bool shapeDirty = true;

    // Bookkeeping of the physics world that holds this collider.
    internal PhysicsWorld? Owner;
    internal int Id;
    internal int ListIndex = -1;
    internal int Stamp;
    internal int SyncedVersion = int.MinValue;
    internal bool NeedsSync = true;
    internal GridSpan Cells;
    internal bool InLargeList;
    internal bool InGrid;
    internal Component? Body;
    internal HashSet<Collider>? Ignored;
    internal bool MovedSinceTriggerPass;

    /// <summary>A trigger reports overlaps instead of blocking.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector3 Center
    {
        get => center;
        set { center = value; Invalidate(); }
    }

    /// <summary>The object's layer.</summary>
    public int Layer => SceneObject.Layer;

    /// <summary>The rigid body on this object or the nearest parent, if any.</summary>
    public Rigidbody? AttachedRigidbody => SceneObject.GetComponentInParent<Rigidbody>();

    /// <summary>World-space box around the shape.</summary>
    public Bounds Bounds => WorldShapeNow.Bounds;

    /// <summary>The shape where the transform puts it now.</summary>
    internal ref readonly WorldShape WorldShapeNow
    {
        get
        {
            var t = Transform;
            if (shapeDirty || t.Version != shapeVersion)
            {
                var m = t.LocalToWorld;
                shape = ComputeShape(m);
                shapeVersion = t.Version;
                shapeDirty = false;
            }
            return ref shape;
        }
    }

    /// <summary>The shape as of the world's last sync, for queries that just synced.</summary>
    internal ref readonly WorldShape SyncedShape => ref shape;

    internal abstract WorldShape ComputeShape(in Matrix4x4 localToWorld);

    /// <summary>Called by subclasses when a size changes.</summary>
    protected void Invalidate()
    {
        shapeDirty = true;
        NeedsSync = true;
        Owner?.MarkNeedsScan();
    }

    /// <summary>The point of the collider nearest to a world point (the point itself when inside).</summary>
    public Vector3 ClosestPoint(Vector3 point) => WorldShapeNow.ClosestPoint(point);

    /// <summary>Casts a ray against this collider alone.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance)
    {
        hit = default;
        if (ray.Direction.LengthSquared() < 1e-12f) return false;
        var dir = Vector3.Normalize(ray.Direction);
        if (!WorldShapeNow.Raycast(ray.Origin, dir, maxDistance, out var d, out var n)) return false;
        hit = new RaycastHit { Point = ray.Origin + dir * d, Normal = n, Distance = d, Collider = this };
        return true;
    }

    protected internal override void OnEnable() => World.GetSystem<PhysicsWorld>().Add(this);

    protected internal override void OnDisable() => Owner?.Remove(this);

    /// <summary>The three axes of a transform matrix (row convention) and their lengths.</summary>
    internal static void Axes(in Matrix4x4 m, out Vector3 x, out Vector3 y, out Vector3 z, out Vector3 scale)
    {
        x = new Vector3(m.M11, m.M12, m.M13);
        y = new Vector3(m.M21, m.M22, m.M23);
        z = new Vector3(m.M31, m.M32, m.M33);
        scale = new Vector3(x.Length(), y.Length(), z.Length());
        x = scale.X > 1e-9f ? x / scale.X : Vector3.UnitX;
        y = scale.Y > 1e-9f ? y / scale.Y : Vector3.UnitY;
        z = scale.Z > 1e-9f ? z / scale.Z : Vector3.UnitZ;
    }
}
