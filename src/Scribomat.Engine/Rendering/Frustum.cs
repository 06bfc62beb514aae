using System.Numerics;

namespace Scribomat.Engine.Rendering;

/// <summary>
/// The six planes of what a camera sees, from its world-to-clip matrix (row vectors, as the engine's matrices are),
/// for leaving out what lies wholly outside. The near plane is taken loosely (clip z down to −w), so that a box is
/// never left out that either depth convention would show.
/// </summary>
public readonly struct Frustum
{
    private readonly Vector4 left, right, bottom, top, near, far;

    public Frustum(Matrix4x4 worldToClip)
    {
        var m = worldToClip;
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        left = w + x;
        right = w - x;
        bottom = w + y;
        top = w - y;
        near = w + z;
        far = w - z;
    }

    /// <summary>False only when the box (centre and half sizes, in world space) lies wholly outside one plane.</summary>
    public bool Intersects(Vector3 center, Vector3 halfSize) =>
        Inside(left, center, halfSize) && Inside(right, center, halfSize) && Inside(bottom, center, halfSize)
        && Inside(top, center, halfSize) && Inside(near, center, halfSize) && Inside(far, center, halfSize);

    private static bool Inside(Vector4 plane, Vector3 center, Vector3 halfSize)
    {
        var n = new Vector3(plane.X, plane.Y, plane.Z);
        return Vector3.Dot(n, center) + plane.W + Vector3.Dot(Vector3.Abs(n), halfSize) >= 0;
    }

    /// <summary>The world box around a local box (centre and size) carried by an object's matrix: centre and half sizes.</summary>
    public static (Vector3 Center, Vector3 HalfSize) WorldBox(Vector3 localCenter, Vector3 localSize, Matrix4x4 localToWorld)
    {
        var center = Vector3.Transform(localCenter, localToWorld);
        var h = localSize / 2;
        var m = localToWorld;
        var half = new Vector3(
            (Math.Abs(m.M11) * h.X) + (Math.Abs(m.M21) * h.Y) + (Math.Abs(m.M31) * h.Z),
            (Math.Abs(m.M12) * h.X) + (Math.Abs(m.M22) * h.Y) + (Math.Abs(m.M32) * h.Z),
            (Math.Abs(m.M13) * h.X) + (Math.Abs(m.M23) * h.Y) + (Math.Abs(m.M33) * h.Z));
        return (center, half);
    }
}
