using System.Numerics;

namespace Scribomat.Engine.Physics;

/// <summary>A sphere; the radius grows with the largest scale axis (0.5 fits the sphere primitive).</summary>
public sealed class SphereCollider : Collider
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set { radius = value; Invalidate(); }
    }

    internal override WorldShape ComputeShape(in Matrix4x4 localToWorld)
    {
        Axes(localToWorld, out _, out _, out _, out var scale);
        float s = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return WorldShape.Sphere(Vector3.Transform(Center, localToWorld), MathF.Abs(radius) * s);
    }
}
