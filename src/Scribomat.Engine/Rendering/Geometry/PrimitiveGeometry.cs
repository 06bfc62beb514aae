using System.Numerics;

namespace Scribomat.Engine.Rendering.Geometry;

/// <summary>
/// The primitive shapes as meshes, each filling a unit box around its origin before the object's scale: box
/// 1×1×1, sphere of diameter 1, cylinder of diameter 1 and height 1, capsule 1 wide and 1 high (so a capsule sized
/// 1×2×1 has round ends), plane 1×1 facing up, quad 1×1 facing -Z. One shared mesh per shape: never edit it.
/// </summary>
public static class PrimitiveGeometry
{
    private const int Slices = 24;
    private const int Stacks = 12;

    private static readonly Lazy<Mesh>[] Shapes =
    [
        new(Box), new(Sphere), new(Cylinder), new(Capsule), new(Plane), new(Quad),
    ];

    public static Mesh Of(PrimitiveShape shape) => Shapes[(int)shape].Value;

    private static Mesh Box()
    {
        var d = new MeshBuilder();
        Vector3[] normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var n in normals)
        {
            var u = Math.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.Cross(Vector3.UnitY, n);
            var w = Vector3.Cross(n, u);
            var c = n * 0.5f;
            int a = d.Add(c - u * 0.5f - w * 0.5f, n, new Vector2(0, 1));
            int b = d.Add(c + u * 0.5f - w * 0.5f, n, new Vector2(1, 1));
            int e = d.Add(c + u * 0.5f + w * 0.5f, n, new Vector2(1, 0));
            int f = d.Add(c - u * 0.5f + w * 0.5f, n, new Vector2(0, 0));
            d.Quad(a, b, e, f);
        }
        return d.ToMesh("Box");
    }

    private static Mesh Sphere() => Rounded("Sphere", 0.5f, 0f, 0.5f);

    /// <summary>Two half ellipsoids joined by a tube: radius across, cap height, half the tube's length.</summary>
    private static Mesh Capsule() => Rounded("Capsule", 0.5f, 0.25f, 0.25f);

    private static Mesh Rounded(string name, float radius, float halfTube, float capHeight)
    {
        var d = new MeshBuilder();
        int rows = Stacks + (halfTube > 0 ? 1 : 0);
        int half = Stacks / 2;
        for (int s = 0; s <= rows; s++)
        {
            // Upper cap rows, then (for capsules) the same ring again lower down, then the lower cap.
            int capRow = halfTube > 0 && s > half ? s - 1 : s;
            float phi = MathF.PI * capRow / Stacks;
            float y = MathF.Cos(phi) * capHeight + (halfTube > 0 ? (s <= half ? halfTube : -halfTube) : 0);
            float ring = MathF.Sin(phi) * radius;
            var normalUp = MathF.Cos(phi) / Math.Max(capHeight, 1e-4f);
            for (int i = 0; i <= Slices; i++)
            {
                float theta = 2 * MathF.PI * i / Slices;
                var p = new Vector3(MathF.Cos(theta) * ring, y, MathF.Sin(theta) * ring);
                var n = Vector3.Normalize(new Vector3(MathF.Cos(theta) * MathF.Sin(phi) / radius, normalUp, MathF.Sin(theta) * MathF.Sin(phi) / radius) + new Vector3(0, 1e-6f, 0));
                d.Add(p, n, new Vector2(i / (float)Slices, s / (float)rows));
            }
        }
        for (int s = 0; s < rows; s++)
        {
            for (int i = 0; i < Slices; i++)
            {
                int a = s * (Slices + 1) + i;
                int b = a + Slices + 1;
                d.Quad(a, a + 1, b + 1, b);
            }
        }

        return d.ToMesh(name);
    }

    private static Mesh Cylinder()
    {
        var d = new MeshBuilder();
        for (int i = 0; i <= Slices; i++)
        {
            float theta = 2 * MathF.PI * i / Slices;
            var n = new Vector3(MathF.Cos(theta), 0, MathF.Sin(theta));
            d.Add(n * 0.5f + new Vector3(0, 0.5f, 0), n, new Vector2(i / (float)Slices, 0));
            d.Add(n * 0.5f - new Vector3(0, 0.5f, 0), n, new Vector2(i / (float)Slices, 1));
        }
        for (int i = 0; i < Slices; i++) d.Quad(i * 2, i * 2 + 2, i * 2 + 3, i * 2 + 1);
        foreach (float y in new[] { 0.5f, -0.5f })
        {
            var n = new Vector3(0, Math.Sign(y), 0);
            int centre = d.Add(new Vector3(0, y, 0), n, new Vector2(0.5f, 0.5f));
            for (int i = 0; i <= Slices; i++)
            {
                float theta = 2 * MathF.PI * i / Slices;
                var p = new Vector3(MathF.Cos(theta) * 0.5f, y, MathF.Sin(theta) * 0.5f);
                d.Add(p, n, new Vector2(0.5f + p.X, 0.5f + p.Z));
            }
            for (int i = 0; i < Slices; i++) d.Triangle(centre, centre + 1 + i, centre + 2 + i);
        }
        return d.ToMesh("Cylinder");
    }

    private static Mesh Plane()
    {
        var d = new MeshBuilder();
        var n = Vector3.UnitY;
        d.Quad(d.Add(new(-0.5f, 0, -0.5f), n, new(0, 1)), d.Add(new(0.5f, 0, -0.5f), n, new(1, 1)),
            d.Add(new(0.5f, 0, 0.5f), n, new(1, 0)), d.Add(new(-0.5f, 0, 0.5f), n, new(0, 0)));
        return d.ToMesh("Plane");
    }

    private static Mesh Quad()
    {
        var d = new MeshBuilder();
        var n = -Vector3.UnitZ;
        d.Quad(d.Add(new(-0.5f, -0.5f, 0), n, new(0, 1)), d.Add(new(0.5f, -0.5f, 0), n, new(1, 1)),
            d.Add(new(0.5f, 0.5f, 0), n, new(1, 0)), d.Add(new(-0.5f, 0.5f, 0), n, new(0, 0)));
        return d.ToMesh("Quad");
    }
}
