using System.Numerics;

namespace Scribomat.Engine.Physics;

/// <summary>
/// A collider's shape placed in the world: a sphere, a capsule (segment P0–P1 with a radius) or an oriented box
/// (centre, unit axes and half extents). Queries, sweeps and contacts all work on this form.
/// </summary>
internal struct WorldShape
{
    public ShapeKind Kind;
    public Vector3 Center;
    public Vector3 AxisX, AxisY, AxisZ;
    public Vector3 HalfExtents;
    public Vector3 P0, P1;
    public float Radius;

    public static WorldShape Sphere(Vector3 center, float radius) =>
        new() { Kind = ShapeKind.Sphere, Center = center, P0 = center, P1 = center, Radius = radius };

    public static WorldShape Capsule(Vector3 p0, Vector3 p1, float radius) =>
        new() { Kind = ShapeKind.Capsule, Center = (p0 + p1) * 0.5f, P0 = p0, P1 = p1, Radius = radius };

    public static WorldShape Box(Vector3 center, Vector3 axisX, Vector3 axisY, Vector3 axisZ, Vector3 halfExtents) =>
        new() { Kind = ShapeKind.Box, Center = center, AxisX = axisX, AxisY = axisY, AxisZ = axisZ, HalfExtents = halfExtents };

    public readonly WorldShape Translated(Vector3 d)
    {
        var s = this;
        s.Center += d;
        s.P0 += d;
        s.P1 += d;
        return s;
    }

    /// <summary>Smallest half size, the step length that keeps sweeps from skipping through thin things.</summary>
    public readonly float MinExtent =>
        Kind == ShapeKind.Box ? MathF.Min(HalfExtents.X, MathF.Min(HalfExtents.Y, HalfExtents.Z)) : Radius;

    public readonly bool Overlaps(in WorldShape other) => Penetration(other, out _, out _, out _);

    public readonly Bounds Bounds
    {
        get
        {
            switch (Kind)
            {
                case ShapeKind.Box:
                    var e = new Vector3(
                        MathF.Abs(AxisX.X) * HalfExtents.X + MathF.Abs(AxisY.X) * HalfExtents.Y + MathF.Abs(AxisZ.X) * HalfExtents.Z,
                        MathF.Abs(AxisX.Y) * HalfExtents.X + MathF.Abs(AxisY.Y) * HalfExtents.Y + MathF.Abs(AxisZ.Y) * HalfExtents.Z,
                        MathF.Abs(AxisX.Z) * HalfExtents.X + MathF.Abs(AxisY.Z) * HalfExtents.Y + MathF.Abs(AxisZ.Z) * HalfExtents.Z);
                    return new Bounds(Center, e);
                default:
                    var r = new Vector3(Radius);
                    return Bounds.FromMinMax(Vector3.Min(P0, P1) - r, Vector3.Max(P0, P1) + r);
            }
        }
    }

    private readonly Vector3 ToLocal(Vector3 p)
    {
        var d = p - Center;
        return new Vector3(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    }

    private readonly Vector3 ToWorldDirection(Vector3 v) => AxisX * v.X + AxisY * v.Y + AxisZ * v.Z;

    /// <summary>Signed distance from a point to the surface (negative inside) and the outward normal there.</summary>
    public readonly float SignedDistance(Vector3 p, out Vector3 normal)
    {
        switch (Kind)
        {
            case ShapeKind.Box:
                return BoxDistance(p, out normal);
            default:
                var c = ShapeMath.ClosestOnSegment(P0, P1, p);
                var d = p - c;
                float len = d.Length();
                normal = len > 1e-7f ? d / len : Vector3.UnitY;
                return len - Radius;
        }
    }

    private readonly float BoxDistance(Vector3 p, out Vector3 normal)
    {
        var l = ToLocal(p);
        var a = Vector3.Abs(l);
        var q = a - HalfExtents;
        var outside = Vector3.Max(q, Vector3.Zero);
        float outLen = outside.Length();
        if (outLen > 0f)
        {
            var n = new Vector3(MathF.CopySign(outside.X, l.X), MathF.CopySign(outside.Y, l.Y), MathF.CopySign(outside.Z, l.Z)) / outLen;
            normal = ToWorldDirection(n);
            return outLen;
        }
        // Inside: the nearest face decides.
        if (q.X >= q.Y && q.X >= q.Z) { normal = AxisX * MathF.CopySign(1f, l.X); return q.X; }
        if (q.Y >= q.Z) { normal = AxisY * MathF.CopySign(1f, l.Y); return q.Y; }
        normal = AxisZ * MathF.CopySign(1f, l.Z);
        return q.Z;
    }

    /// <summary>
    /// The normal of the surface at a point on it: for a box, of the most upward-facing face the point lies on
    /// (on an edge the contact normal leans, but the ground there is the face).
    /// </summary>
    public readonly Vector3 SurfaceNormal(Vector3 surfacePoint, Vector3 contactNormal)
    {
        if (Kind != ShapeKind.Box) return contactNormal;
        var l = ToLocal(surfacePoint);
        Vector3 best = contactNormal;
        bool found = false;
        for (int axis = 0; axis < 3; axis++)
        {
            float h = HalfExtents[axis];
            if (MathF.Abs(l[axis]) < h - 1e-3f) continue;
            var face = (axis == 0 ? AxisX : axis == 1 ? AxisY : AxisZ) * MathF.CopySign(1f, l[axis]);
            if (!found || face.Y > best.Y) { best = face; found = true; }
        }
        return best;
    }

    public readonly Vector3 ClosestPoint(Vector3 p)
    {
        float d = SignedDistance(p, out var n);
        return d <= 0 ? p : p - n * d;
    }

    /// <summary>The ray's entry distance into the shape within maxDistance. A ray starting inside reports nothing.</summary>
    public readonly bool Raycast(Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        switch (Kind)
        {
            case ShapeKind.Box:
                return RaycastBox(origin, dir, maxDistance, out distance, out normal);
            case ShapeKind.Sphere:
                if (!ShapeMath.RaySphere(origin, dir, Center, Radius, out distance) || distance > maxDistance) return false;
                normal = Vector3.Normalize(origin + dir * distance - Center);
                return true;
            default:
                if (!ShapeMath.RayCapsule(origin, dir, P0, P1, Radius, out distance) || distance > maxDistance) return false;
                var hit = origin + dir * distance;
                normal = Vector3.Normalize(hit - ShapeMath.ClosestOnSegment(P0, P1, hit));
                return true;
        }
    }

    private readonly bool RaycastBox(Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var rel = origin - Center;
        float tMin = float.NegativeInfinity, tMax = float.PositiveInfinity;
        int enterAxis = -1;
        float enterSign = 0f;
        if (!Slab(Vector3.Dot(rel, AxisX), Vector3.Dot(dir, AxisX), HalfExtents.X, 0, ref tMin, ref tMax, ref enterAxis, ref enterSign)) return false;
        if (!Slab(Vector3.Dot(rel, AxisY), Vector3.Dot(dir, AxisY), HalfExtents.Y, 1, ref tMin, ref tMax, ref enterAxis, ref enterSign)) return false;
        if (!Slab(Vector3.Dot(rel, AxisZ), Vector3.Dot(dir, AxisZ), HalfExtents.Z, 2, ref tMin, ref tMax, ref enterAxis, ref enterSign)) return false;
        if (tMin < 0f || enterAxis < 0 || tMin > maxDistance) return false;
        distance = tMin;
        normal = (enterAxis == 0 ? AxisX : enterAxis == 1 ? AxisY : AxisZ) * enterSign;
        return true;
    }

    private static bool Slab(float o, float d, float h, int axis, ref float tMin, ref float tMax, ref int enterAxis, ref float enterSign)
    {
        if (MathF.Abs(d) < 1e-12f) return o >= -h && o <= h;
        float inv = 1f / d;
        float t1 = (-h - o) * inv, t2 = (h - o) * inv;
        float sign = -1f;
        if (t1 > t2) { (t1, t2) = (t2, t1); sign = 1f; }
        if (t1 > tMin) { tMin = t1; enterAxis = axis; enterSign = sign; }
        if (t2 < tMax) tMax = t2;
        return tMin <= tMax;
    }

    /// <summary>
    /// The deepest point of a capsule core segment against this shape: the smallest signed distance over the segment,
    /// with the outward normal and the point on the segment where it occurs.
    /// </summary>
    public readonly float SegmentDistance(Vector3 a, Vector3 b, out Vector3 normal, out Vector3 segmentPoint)
    {
        if (Kind == ShapeKind.Sphere)
        {
            segmentPoint = ShapeMath.ClosestOnSegment(a, b, Center);
            return SignedDistance(segmentPoint, out normal);
        }
        if (Kind == ShapeKind.Capsule)
        {
            ShapeMath.ClosestSegmentSegment(a, b, P0, P1, out segmentPoint, out var onMine);
            var d = segmentPoint - onMine;
            float len = d.Length();
            normal = len > 1e-7f ? d / len : Vector3.UnitY;
            return len - Radius;
        }
        if ((b - a).LengthSquared() < 1e-12f)
        {
            segmentPoint = a;
            return SignedDistance(a, out normal);
        }
        // The signed distance of a convex shape is convex along a segment: a golden-section search finds its minimum.
        const float g = 0.618034f;
        float lo = 0f, hi = 1f;
        float x1 = hi - g * (hi - lo), x2 = lo + g * (hi - lo);
        float f1 = SignedDistance(Vector3.Lerp(a, b, x1), out _), f2 = SignedDistance(Vector3.Lerp(a, b, x2), out _);
        for (int i = 0; i < 24; i++)
        {
            if (f1 <= f2) { hi = x2; x2 = x1; f2 = f1; x1 = hi - g * (hi - lo); f1 = SignedDistance(Vector3.Lerp(a, b, x1), out _); }
            else { lo = x1; x1 = x2; f1 = f2; x2 = lo + g * (hi - lo); f2 = SignedDistance(Vector3.Lerp(a, b, x2), out _); }
        }
        float t = (lo + hi) * 0.5f;
        float fa = SignedDistance(a, out var na), fb = SignedDistance(b, out var nb);
        segmentPoint = Vector3.Lerp(a, b, t);
        float best = SignedDistance(segmentPoint, out normal);
        if (fa < best) { best = fa; normal = na; segmentPoint = a; }
        if (fb < best) { best = fb; normal = nb; segmentPoint = b; }
        return best;
    }

    /// <summary>How a shape of a body (this) overlaps another: penetration depth and the normal that pushes this out.</summary>
    public readonly bool Penetration(in WorldShape other, out Vector3 normal, out float depth, out Vector3 point)
    {
        switch (Kind)
        {
            case ShapeKind.Box when other.Kind == ShapeKind.Box:
                return ShapeMath.BoxBox(this, other, out normal, out depth, out point);
            case ShapeKind.Box:
            {
                // Measure from the round shape's side and turn the answer round.
                bool hit = other.Penetration(this, out var n, out depth, out point);
                normal = -n;
                return hit;
            }
            default:
            {
                float d = other.SegmentDistance(P0, P1, out var n, out var onSegment);
                depth = Radius - d;
                normal = n;
                point = onSegment - n * Radius;
                return depth > 0f;
            }
        }
    }

    /// <summary>Sweeps a sphere of the given radius along a ray against this shape (sphere tracing on the distance).</summary>
    public readonly bool SphereCast(Vector3 origin, Vector3 dir, float radius, float maxDistance, out float distance, out Vector3 normal, out Vector3 point)
    {
        distance = 0f;
        point = default;
        if (radius <= 0f)
        {
            bool hit = Raycast(origin, dir, maxDistance, out distance, out normal);
            point = origin + dir * distance;
            return hit;
        }
        float d0 = SignedDistance(origin, out normal) - radius;
        if (d0 <= 0f) return false;
        float t = 0f;
        for (int i = 0; i < 96; i++)
        {
            var p = origin + dir * t;
            float d = SignedDistance(p, out normal) - radius;
            if (d < 1e-4f)
            {
                distance = t;
                point = p - normal * (radius + d);
                return true;
            }
            t += d;
            if (t > maxDistance) return false;
        }
        return false;
    }
}
