using System.Numerics;

namespace Scribomat.Engine.Physics;

/// <summary>A box, Size in the object's local units (1 × 1 × 1 fits the box primitive).</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 size = Vector3.One;

    public Vector3 Size
    {
        get => size;
        set { size = value; Invalidate(); }
    }

    internal override WorldShape ComputeShape(in Matrix4x4 localToWorld)
    {
        Axes(localToWorld, out var x, out var y, out var z, out var scale);
        var half = Vector3.Abs(size) * 0.5f * scale;
        return WorldShape.Box(Vector3.Transform(Center, localToWorld), x, y, z, half);
    }
}
