/*
 * A solid is a kind tag plus the data that kind needs, filled in by the static factories, which
 * also work out world-aligned bounds in Min and Max. VerticalSpan is the query: it picks the test
 * for the kind and returns the heights where a vertical line enters and leaves, with the Y part of
 * the unit normal at the top. Boxes are tested in their own space through an inverse matrix,
 * spheres directly, and capsules as a row of spheres. Instances are immutable after construction.
 */
using System.Numerics;

namespace Scribomat.Engine.Navigation;

/// <summary>A solid shape the baker stands agents on or keeps them out of: a box, sphere or capsule in world space.</summary>
public readonly struct NavSolid
{
    private readonly Matrix4x4 boxToWorld;
    private readonly Matrix4x4 worldToBox;
    /// <summary>
    /// The two end centres of a capsule; a sphere stores its centre in both, and a box leaves them
    /// at zero.
    /// </summary>
    private readonly Vector3 a;
    private readonly Vector3 b;
    private readonly float radius;
    private readonly int kind; // 0 box, 1 sphere, 2 capsule

    private NavSolid(int kind, Matrix4x4 boxToWorld, Vector3 a, Vector3 b, float radius, bool walkable, Vector3 min, Vector3 max)
    {
        this.kind = kind;
        this.boxToWorld = boxToWorld;
        // Inverted once here so that each box query only transforms; spheres and capsules pass the
        // identity.
        Matrix4x4.Invert(boxToWorld, out worldToBox);
        this.a = a;
        this.b = b;
        this.radius = radius;
        Walkable = walkable;
        Min = min;
        Max = max;
    }

    /// <summary>False for solids whose top agents may not stand on.</summary>
    public bool Walkable { get; }

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    /// <summary>A box: the unit cube centred on the origin, carried into the world by the matrix.</summary>
    public static NavSolid Box(Matrix4x4 unitCubeToWorld, bool walkable = true)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (int i = 0; i < 8; i++)
        {
            // The three low bits of i pick the corner: i = 5 (binary 101) gives (0.5, -0.5, 0.5).
            var p = Vector3.Transform(new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f), unitCubeToWorld);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return new NavSolid(0, unitCubeToWorld, default, default, 0, walkable, min, max);
    }

    /// <summary>
    /// Size holds full edge lengths. Scaling comes first in the product, so the centre is not
    /// scaled.
    /// </summary>
    public static NavSolid Box(Vector3 center, Vector3 size, bool walkable = true) =>
        Box(Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(center), walkable);

    public static NavSolid Sphere(Vector3 center, float radius, bool walkable = true) =>
        new(1, Matrix4x4.Identity, center, center, radius, walkable, center - new Vector3(radius), center + new Vector3(radius));

    /// <summary>A capsule around the segment from one end centre to the other.</summary>
    public static NavSolid Capsule(Vector3 end1, Vector3 end2, float radius, bool walkable = true) =>
        new(2, Matrix4x4.Identity, end1, end2, radius, walkable, Vector3.Min(end1, end2) - new Vector3(radius), Vector3.Max(end1, end2) + new Vector3(radius));

    /// <summary>Where the vertical line through (x, z) passes through the solid, and how upright its top is there.</summary>
    public bool VerticalSpan(float x, float z, out float bottom, out float top, out float topNormalY)
    {
        // A miss returns false with these values, so 0 is not a height unless the result is true.
        bottom = top = 0;
        topNormalY = 1;
        switch (kind)
        {
            case 0: return BoxSpan(x, z, out bottom, out top, out topNormalY);
            case 1: return SphereSpan(a, x, z, out bottom, out top, out topNormalY);
            default:
            {
                bool any = false;
                const int samples = 9;
                for (int i = 0; i < samples; i++)
                {
                    // Both ends are included: i / 8 runs from 0 to 1.
                    var c = Vector3.Lerp(a, b, i / (float)(samples - 1));
                    if (!SphereSpan(c, x, z, out float lo, out float hi, out float ny)) continue;
                    // The first sphere hit replaces the placeholder zeros, which would otherwise
                    // be merged in as heights.
                    if (!any) { bottom = lo; top = hi; topNormalY = ny; any = true; continue; }
                    bottom = Math.Min(bottom, lo);
                    // The normal must come from the sphere that supplies the top.
                    if (hi > top) { top = hi; topNormalY = ny; }
                }
                return any;
            }
        }
    }

    private bool SphereSpan(Vector3 c, float x, float z, out float bottom, out float top, out float normalY)
    {
        float dx = x - c.X, dz = z - c.Z;
        float d2 = dx * dx + dz * dz;
        bottom = top = 0;
        normalY = 1;
        if (d2 > radius * radius) return false;
        // Half the chord by Pythagoras: radius 5 at horizontal distance 3 gives 4, so the span is
        // the centre height ± 4 and normalY is 0.8.
        float h = MathF.Sqrt(radius * radius - d2);
        bottom = c.Y - h;
        top = c.Y + h;
        normalY = radius > 0 ? h / radius : 1;
        return true;
    }

    private bool BoxSpan(float x, float z, out float bottom, out float top, out float normalY)
    {
        bottom = top = 0;
        normalY = 1;
        // The vertical line in box space: origin at world height 0, direction one world metre up.
        var o = Vector3.Transform(new Vector3(x, 0, z), worldToBox);
        // Left unnormalised, so the line's parameter stays equal to world height and tMin and tMax
        // need no conversion.
        var d = Vector3.TransformNormal(Vector3.UnitY, worldToBox);
        float tMin = float.NegativeInfinity, tMax = float.PositiveInfinity;
        int exitAxis = 1;
        float exitSign = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            float oa = axis == 0 ? o.X : axis == 1 ? o.Y : o.Z;
            float da = axis == 0 ? d.X : axis == 1 ? d.Y : d.Z;
            // The line runs parallel to this pair of faces: it lies between them all the way or
            // misses the box, and dividing would blow up.
            if (MathF.Abs(da) < 1e-9f)
            {
                if (oa < -0.5f || oa > 0.5f) return false;
                continue;
            }
            // For a box 1 high centred at height 2, oa is -2 and da is 1 on Y, giving heights 1.5
            // and 2.5.
            float t1 = (-0.5f - oa) / da, t2 = (0.5f - oa) / da;
            float lo = Math.Min(t1, t2), hi = Math.Max(t1, t2);
            if (lo > tMin) tMin = lo;
            // The nearest exit is the top, and its face gives the normal; a rising line leaves by
            // the positive face.
            if (hi < tMax)
            {
                tMax = hi;
                exitAxis = axis;
                exitSign = da > 0 ? 1 : -1;
            }
            if (tMin > tMax) return false;
        }
        bottom = tMin;
        top = tMax;
        var local = exitAxis == 0 ? new Vector3(exitSign, 0, 0) : exitAxis == 1 ? new Vector3(0, exitSign, 0) : new Vector3(0, 0, exitSign);
        // Normals go through the inverse transpose.
        var n = Vector3.TransformNormal(local, Matrix4x4.Transpose(worldToBox));
        float len = n.Length();
        // Scale in the matrix changes the normal's length, so divide it out to get the cosine of
        // the slope.
        normalY = len > 1e-9f ? n.Y / len : 1;
        return true;
    }
}
