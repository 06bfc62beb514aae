/*
 * Turns a local radius, height and axis into a world capsule. The setters call Invalidate, so the
 * next shape reading runs ComputeShape, which scales the sizes and leaves the end points to Build.
 */
using System.Numerics;

namespace Scribomat.Engine.Physics;

/// <summary>A capsule along one local axis (Direction 0 = X, 1 = Y, 2 = Z); Height includes both rounded ends.</summary>
public sealed class CapsuleCollider : Collider
{
    private float radius = 0.5f;
    private float height = 2f;
    private int direction = 1;

    public float Radius
    {
        get => radius;
        set { radius = value; Invalidate(); }
    }

    public float Height
    {
        get => height;
        set { height = value; Invalidate(); }
    }

    public int Direction
    {
        get => direction;
        set
        {
            // The value later indexes the scale vector, so anything outside 0 to 2 is refused
            // before it is stored.
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, 2);
            direction = value;
            Invalidate();
        }
    }

    internal override WorldShape ComputeShape(in Matrix4x4 localToWorld)
    {
        Axes(localToWorld, out var x, out var y, out var z, out var scale);
        var axis = direction == 0 ? x : direction == 1 ? y : z;
        float along = scale[direction];
        // The cross-section stays round, so the larger of the other two scales wins: direction 1
        // with scale (1, 2, 3) uses 3.
        float across = MathF.Max(scale[(direction + 1) % 3], scale[(direction + 2) % 3]);
        return Build(Vector3.Transform(Center, localToWorld), axis, MathF.Abs(height) * along, MathF.Abs(radius) * across);
    }

    /// <summary>A capsule shape of a full height and radius along a unit axis.</summary>
    internal static WorldShape Build(Vector3 center, Vector3 axis, float height, float radius)
    {
        // The segment stops short of the rounded ends: height 2 and radius 0.5 give 0.5. A height
        // under twice the radius gives 0, a sphere.
        float half = MathF.Max(0f, height * 0.5f - radius);
        return WorldShape.Capsule(center - axis * half, center + axis * half, radius);
    }
}
