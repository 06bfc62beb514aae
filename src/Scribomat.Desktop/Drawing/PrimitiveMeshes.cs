using System.Numerics;
using Raylib_cs;
using Scribomat.Engine.Rendering;
using Mesh = Raylib_cs.Mesh;

namespace Scribomat.Desktop.Drawing;

/// <summary>
/// The primitive shapes as GPU meshes, each filling a unit box around its origin before the object's
/// scale: box 1×1×1, sphere of diameter 1, cylinder of diameter 1 and height 1, capsule 1 wide and 1 high
/// (so a capsule sized 1×2×1 has round ends), plane 1×1 facing up, quad 1×1 facing -Z.
/// </summary>
internal sealed class PrimitiveMeshes : IDisposable
{
    private const int Slices = 32;
    private const int Stacks = 16;
    private readonly Mesh[] meshes = new Mesh[Enum.GetValues<PrimitiveShape>().Length];

    public PrimitiveMeshes()
    {
        meshes[(int)PrimitiveShape.Box] = Upload(Box());
        meshes[(int)PrimitiveShape.Sphere] = Upload(Sphere());
        meshes[(int)PrimitiveShape.Cylinder] = Upload(Cylinder());
        meshes[(int)PrimitiveShape.Capsule] = Upload(Capsule());
        meshes[(int)PrimitiveShape.Plane] = Upload(Plane());
        meshes[(int)PrimitiveShape.Quad] = Upload(Quad());
    }

    public Mesh this[PrimitiveShape shape] => meshes[(int)shape];

    public static unsafe Mesh Upload(MeshData d)
    {
        var mesh = new Mesh(d.Positions.Count, d.Indices.Count / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        bool colored = d.Colors.Count == d.Positions.Count && d.Colors.Count > 0;
        if (colored) mesh.AllocColors();
        var v = mesh.VerticesAs<Vector3>();
        var n = mesh.NormalsAs<Vector3>();
        var t = mesh.TexCoordsAs<Vector2>();
        var ix = mesh.IndicesAs<ushort>();
        for (int i = 0; i < d.Positions.Count; i++)
        {
            v[i] = d.Positions[i];
            n[i] = d.Normals[i];
            t[i] = d.Uvs[i];
        }
        if (colored)
        {
            var col = mesh.ColorsAs<Raylib_cs.Color>();
            for (int i = 0; i < d.Colors.Count; i++) col[i] = d.Colors[i];
        }
        for (int i = 0; i < d.Indices.Count; i++) ix[i] = d.Indices[i];
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    private static MeshData Box()
    {
        var d = new MeshData();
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
        return d;
    }

    private static MeshData Sphere() => Rounded(0.5f, 0f, 0.5f);

    /// <summary>Two half ellipsoids joined by a tube: radius across, cap height, half the tube's length.</summary>
    private static MeshData Capsule() => Rounded(0.5f, 0.25f, 0.25f);

    private static MeshData Rounded(float radius, float halfTube, float capHeight)
    {
        var d = new MeshData();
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

        return d;
    }

    private static MeshData Cylinder()
    {
        var d = new MeshData();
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
        return d;
    }

    private static MeshData Plane()
    {
        var d = new MeshData();
        var n = Vector3.UnitY;
        d.Quad(d.Add(new(-0.5f, 0, -0.5f), n, new(0, 1)), d.Add(new(0.5f, 0, -0.5f), n, new(1, 1)),
            d.Add(new(0.5f, 0, 0.5f), n, new(1, 0)), d.Add(new(-0.5f, 0, 0.5f), n, new(0, 0)));
        return d;
    }

    private static MeshData Quad()
    {
        var d = new MeshData();
        var n = -Vector3.UnitZ;
        d.Quad(d.Add(new(-0.5f, -0.5f, 0), n, new(0, 1)), d.Add(new(0.5f, -0.5f, 0), n, new(1, 1)),
            d.Add(new(0.5f, 0.5f, 0), n, new(1, 0)), d.Add(new(-0.5f, 0.5f, 0), n, new(0, 0)));
        return d;
    }

    public void Dispose()
    {
        foreach (var m in meshes) Raylib.UnloadMesh(m);
    }
}
