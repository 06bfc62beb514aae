/*
 * Does the stateless geometry behind WorldShape's distance, ray and overlap queries. The segment
 * helpers clamp to the segment ends, and RayCapsule builds on them and on RaySphere, taking the
 * nearest entry among the cylinder side and two cap spheres. BoxBox projects both boxes onto
 * candidate axes and keeps the one with the least overlap. Ray directions must have unit length,
 * because the sphere and capsule equations leave the direction's squared length out.
 */
using System.Numerics;

namespace Scribomat.Engine.Physics;

/// <summary>Closest points, ray tests and box separation used by the world shapes.</summary>
internal static class ShapeMath
{
    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        // A segment shorter than about 1e-6 counts as the point a, which avoids dividing by zero;
        // spheres, whose P0 equals P1, take this path.
        if (len2 < 1e-12f) return a;
        // With a=(0,0,0), b=(4,0,0), p=(6,1,0), t is 24/16=1.5 and clamps to 1, giving b.
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / len2, 0f, 1f);
        return a + ab * t;
    }

    /// <summary>Closest points between segments p1–q1 and p2–q2.</summary>
    public static void ClosestSegmentSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        float a = d1.LengthSquared(), e = d2.LengthSquared(), f = Vector3.Dot(d2, r);
        float s, t;
        if (a <= 1e-12f && e <= 1e-12f) { c1 = p1; c2 = p2; return; }
        if (a <= 1e-12f)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= 1e-12f)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denom = a * e - b * b;
                // Parallel segments have no single best s, so 0 serves and t is fitted to it
                // below.
                s = denom > 1e-12f ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                // Clamping t moves the second point to an end, so s must be solved again for that
                // end. For (0,0,0)–(4,0,0) and (6,1,0)–(6,3,0), t comes out as -0.5, becomes 0,
                // and s=24/16 clamps to 1.
                if (t < 0f) { t = 0f; s = Math.Clamp(-c / a, 0f, 1f); }
                else if (t > 1f) { t = 1f; s = Math.Clamp((b - c) / a, 0f, 1f); }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    /// <summary>Entry distance of a unit ray into a sphere; false when it misses or starts inside.</summary>
    public static bool RaySphere(Vector3 origin, Vector3 dir, Vector3 center, float radius, out float t)
    {
        t = 0f;
        var m = origin - center;
        float c = m.LengthSquared() - radius * radius;
        if (c <= 0f) return false;
        float b = Vector3.Dot(m, dir);
        // The origin is outside here, so a direction leading away from the centre cannot hit.
        if (b > 0f) return false;
        float disc = b * b - c;
        if (disc < 0f) return false;
        // The smaller root is the entry. From 5 away, aimed at the centre of a unit sphere: b=-5,
        // c=24, disc=1, t=4.
        t = -b - MathF.Sqrt(disc);
        return t >= 0f;
    }

    /// <summary>Entry distance of a unit ray into a capsule; false when it misses or starts inside.</summary>
    public static bool RayCapsule(Vector3 origin, Vector3 dir, Vector3 p0, Vector3 p1, float radius, out float t)
    {
        t = 0f;
        var closest = ClosestOnSegment(p0, p1, origin);
        // Needed up front: a ray starting inside one cap could otherwise still report entering the
        // other.
        if ((origin - closest).LengthSquared() <= radius * radius) return false;
        float best = float.PositiveInfinity;
        var axis = p1 - p0;
        float axisLen2 = axis.LengthSquared();
        if (axisLen2 > 1e-12f)
        {
            // The side of the cylinder between the two caps.
            var oa = origin - p0;
            float bard = Vector3.Dot(axis, dir), baoa = Vector3.Dot(axis, oa), rdoa = Vector3.Dot(dir, oa), oaoa = oa.LengthSquared();
            // Scaled by the squared axis length to avoid a division; near zero the ray runs along
            // the axis and can only enter through a cap.
            float qa = axisLen2 - bard * bard;
            if (qa > 1e-9f)
            {
                float qb = axisLen2 * rdoa - baoa * bard;
                float qc = axisLen2 * oaoa - baoa * baoa - radius * radius * axisLen2;
                float h = qb * qb - qa * qc;
                if (h >= 0f)
                {
                    float tc = (-qb - MathF.Sqrt(h)) / qa;
                    // y is the hit's position along the axis times the axis length, hence the
                    // limit axisLen2 and not the length.
                    float y = baoa + tc * bard;
                    if (tc >= 0f && y > 0f && y < axisLen2) best = tc;
                }
            }
        }
        if (RaySphere(origin, dir, p0, radius, out var t0) && t0 < best) best = t0;
        if (RaySphere(origin, dir, p1, radius, out var t1) && t1 < best) best = t1;
        if (float.IsPositiveInfinity(best)) return false;
        t = best;
        return true;
    }

    /// <summary>Separating-axis test of two oriented boxes; the normal pushes a out of b.</summary>
    public static bool BoxBox(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth, out Vector3 point)
    {
        normal = Vector3.UnitY;
        depth = float.PositiveInfinity;
        point = default;
        Span<Vector3> axesA = stackalloc Vector3[] { a.AxisX, a.AxisY, a.AxisZ };
        Span<Vector3> axesB = stackalloc Vector3[] { b.AxisX, b.AxisY, b.AxisZ };
        var delta = a.Center - b.Center;
        // Three face axes of a, three of b, then nine edge cross products; i=10 pairs a.AxisY with
        // b.AxisY.
        for (int i = 0; i < 15; i++)
        {
            Vector3 axis;
            if (i < 3)
            {
                axis = axesA[i];
            }
            else if (i < 6)
            {
                axis = axesB[i - 3];
            }
            else
            {
                axis = Vector3.Cross(axesA[(i - 6) / 3], axesB[(i - 6) % 3]);
                float len = axis.Length();
                // Nearly parallel edges give no usable direction, and dividing by their tiny
                // length would blow up.
                if (len < 1e-5f) continue;
                axis /= len;
            }
            float ra = Project(a, axis), rb = Project(b, axis);
            float dist = Vector3.Dot(delta, axis);
            float overlap = ra + rb - MathF.Abs(dist);
            // One separating axis settles it, and mere touching counts as apart. The out values
            // are then only partial results.
            if (overlap <= 0f) return false;
            // Prefer face axes a little, so resting boxes get clean normals.
            float biased = i < 6 ? overlap : overlap * 1.05f + 1e-4f;
            // An edge overlap of 0.10 competes as 0.1051, so it loses to a face overlap of 0.105.
            if (biased < depth)
            {
                depth = biased;
                normal = dist >= 0f ? axis : -axis;
            }
        }
        // depth held the biased value used for ranking; measure the true overlap along the chosen
        // normal.
        depth = Project(a, normal) + Project(b, normal) - MathF.Abs(Vector3.Dot(delta, normal));
        point = b.ClosestPoint(a.Center);
        return depth > 0f;
    }

    /// <summary>
    /// Half the length of the box's shadow on a unit axis: a cube with half extents 0.5 gives about
    /// 0.707 along a face diagonal.
    /// </summary>
    private static float Project(in WorldShape box, Vector3 axis) =>
        box.HalfExtents.X * MathF.Abs(Vector3.Dot(box.AxisX, axis)) +
        box.HalfExtents.Y * MathF.Abs(Vector3.Dot(box.AxisY, axis)) +
        box.HalfExtents.Z * MathF.Abs(Vector3.Dot(box.AxisZ, axis));
}
