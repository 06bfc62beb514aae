using System.Collections.Concurrent;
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

    /// <summary>
    /// The widest cell, in world units, that the flat faces of a tiled shape are split into: a renderer that lights
    /// the corners of triangles and blends between them needs corners close enough to show a lamp's pool on a floor.
    /// </summary>
    public const float LightCell = 1f;

    /// <summary>Cells along one side of a face at most; past that (a ground far out) the cells grow.</summary>
    public const int MaxCells = 32;

    private static readonly ConcurrentDictionary<(PrimitiveShape Shape, int X, int Y, int Z), Mesh> TiledShapes = new();

    private static readonly Lazy<Mesh>[] Shapes =
    [
        new(Box), new(() => Sphere(Slices, Stacks)), new(() => Cylinder(Slices)), new(() => Capsule(Slices, Stacks)), new(Plane), new(Quad),
    ];

    /// <summary>The round shapes with half the slices and stacks, for where they are drawn small.</summary>
    private static readonly Lazy<Mesh> CoarseSphere = new(() => Sphere(Slices / 2, Stacks / 2)),
        CoarseCylinder = new(() => Cylinder(Slices / 2)), CoarseCapsule = new(() => Capsule(Slices / 2, Stacks / 2));

    public static Mesh Of(PrimitiveShape shape) => Shapes[(int)shape].Value;

    /// <summary>
    /// The shape with half the slices and stacks where it is round (the same mesh as <see cref="Of"/> where it is
    /// flat): a renderer's choice where the shape covers few pixels. One shared mesh per shape: never edit it.
    /// </summary>
    public static Mesh Coarse(PrimitiveShape shape) => shape switch
    {
        PrimitiveShape.Sphere => CoarseSphere.Value,
        PrimitiveShape.Cylinder => CoarseCylinder.Value,
        PrimitiveShape.Capsule => CoarseCapsule.Value,
        _ => Of(shape),
    };

    /// <summary>
    /// The shape as it stands at the given size (its object's scale), its flat faces split into cells about
    /// <see cref="LightCell"/> wide. Curved shapes, and flat ones small enough, are the shared mesh of <see cref="Of"/>.
    /// Shared by cell counts: never edit it.
    /// </summary>
    public static Mesh Tiled(PrimitiveShape shape, Vector3 size)
    {
        if (!IsFlat(shape)) return Of(shape);
        int x = Cells(size.X), y = shape == PrimitiveShape.Plane ? 1 : Cells(size.Y), z = shape == PrimitiveShape.Quad ? 1 : Cells(size.Z);
        if (x == 1 && y == 1 && z == 1) return Of(shape);
        return TiledShapes.GetOrAdd((shape, x, y, z), k => k.Shape switch
        {
            PrimitiveShape.Box => TiledBox(k.X, k.Y, k.Z),
            PrimitiveShape.Plane => TiledFace("Plane", Vector3.Zero, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, k.X, k.Z),
            _ => TiledFace("Quad", Vector3.Zero, Vector3.UnitX, Vector3.UnitY, -Vector3.UnitZ, k.X, k.Y),
        });
    }

    /// <summary>Whether the shape is made of flat faces only (and so may come in cells).</summary>
    public static bool IsFlat(PrimitiveShape shape) => shape is PrimitiveShape.Box or PrimitiveShape.Plane or PrimitiveShape.Quad;

    /// <summary>
    /// A mesh as drawn under a matrix: the shared mesh of a flat primitive (kits use those as meshes) in cells for
    /// its size in the world; any other mesh as it is.
    /// </summary>
    public static Mesh Tiled(Mesh mesh, in Matrix4x4 transform) =>
        FlatShapeOf(mesh) is { } shape ? Tiled(shape, SizeUnder(transform)) : mesh;

    /// <summary>
    /// The shape of a renderer's mesh when it is the shared mesh of a flat primitive (kits use those as meshes), so
    /// that it can be tiled like the primitive itself.
    /// </summary>
    public static PrimitiveShape? FlatShapeOf(Mesh mesh) => SharedShapeOf(mesh) is { } shape && IsFlat(shape) ? shape : null;

    /// <summary>The primitive whose shared mesh (of <see cref="Of"/>) this is, if any.</summary>
    private static PrimitiveShape? SharedShapeOf(Mesh mesh)
    {
        for (int i = 0; i < Shapes.Length; i++)
            if (Shapes[i].IsValueCreated && ReferenceEquals(Shapes[i].Value, mesh)) return (PrimitiveShape)i;
        return null;
    }

    /// <summary>A round piece merged into a batch narrower than this (its round across, in world units) has half its slices.</summary>
    public const float SmallRound = 0.3f;

    /// <summary>
    /// The mesh a piece is merged with at its size under the matrix: a shared round primitive or shape narrower than
    /// <see cref="SmallRound"/> (a candle, a knob, a chain, a chandelier's ring) with half its slices, as so small a
    /// round cannot show more; any other mesh as it is.
    /// </summary>
    public static Mesh ForSize(Mesh mesh, in Matrix4x4 transform)
    {
        var size = SizeUnder(transform);
        if (SharedShapeOf(mesh) is not { } shape) return ShapeMeshes.Coarse(mesh, size, SmallRound) ?? mesh;
        if (IsFlat(shape)) return mesh;
        // A ball is round every way; a post or a capsule round about its upright axis.
        float across = MathF.Max(size.X, size.Z);
        if (shape == PrimitiveShape.Sphere) across = MathF.Max(across, size.Y);
        return across < SmallRound ? Coarse(shape) : mesh;
    }

    /// <summary>The world size of a unit shape carried by a matrix: the lengths of its three axes.</summary>
    public static Vector3 SizeUnder(in Matrix4x4 m) =>
        new(new Vector3(m.M11, m.M12, m.M13).Length(), new Vector3(m.M21, m.M22, m.M23).Length(), new Vector3(m.M31, m.M32, m.M33).Length());

    private static int Cells(float size) => Math.Clamp((int)MathF.Ceiling(MathF.Abs(size) / LightCell - 0.01f), 1, MaxCells);

    private static Mesh TiledBox(int x, int y, int z)
    {
        var d = new MeshBuilder();
        int[] counts = [x, y, z];
        static int Axis(Vector3 v) => MathF.Abs(v.X) > 0.5f ? 0 : MathF.Abs(v.Y) > 0.5f ? 1 : 2;
        Vector3[] normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var n in normals)
        {
            // The same axes round each face as the plain box, so the picture lies on it the same way.
            var u = Math.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.Cross(Vector3.UnitY, n);
            var w = Vector3.Cross(n, u);
            Grid(d, n * 0.5f, u, w, n, counts[Axis(u)], counts[Axis(w)]);
        }
        return d.ToMesh("Box");
    }

    private static Mesh TiledFace(string name, Vector3 centre, Vector3 u, Vector3 w, Vector3 n, int across, int along)
    {
        var d = new MeshBuilder();
        Grid(d, centre, u, w, n, across, along);
        return d.ToMesh(name);
    }

    /// <summary>A unit face round its centre in cells, its picture spread over the whole face as on the plain shapes.</summary>
    private static void Grid(MeshBuilder d, Vector3 centre, Vector3 u, Vector3 w, Vector3 n, int across, int along)
    {
        int first = d.VertexCount;
        for (int j = 0; j <= along; j++)
        {
            for (int i = 0; i <= across; i++)
            {
                float s = i / (float)across, t = j / (float)along;
                d.Add(centre + u * (s - 0.5f) + w * (t - 0.5f), n, new Vector2(s, 1 - t));
            }
        }
        for (int j = 0; j < along; j++)
        {
            for (int i = 0; i < across; i++)
            {
                int a = first + j * (across + 1) + i;
                d.Quad(a, a + 1, a + across + 2, a + across + 1);
            }
        }
    }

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

    private static Mesh Sphere(int slices, int stacks) => Rounded("Sphere", 0.5f, 0f, 0.5f, slices, stacks);

    /// <summary>Two half ellipsoids joined by a tube: radius across, cap height, half the tube's length.</summary>
    private static Mesh Capsule(int slices, int stacks) => Rounded("Capsule", 0.5f, 0.25f, 0.25f, slices, stacks);

    private static Mesh Rounded(string name, float radius, float halfTube, float capHeight, int slices, int stacks)
    {
        var d = new MeshBuilder();
        int rows = stacks + (halfTube > 0 ? 1 : 0);
        int half = stacks / 2;
        for (int s = 0; s <= rows; s++)
        {
            // Upper cap rows, then (for capsules) the same ring again lower down, then the lower cap.
            int capRow = halfTube > 0 && s > half ? s - 1 : s;
            float phi = MathF.PI * capRow / stacks;
            float y = MathF.Cos(phi) * capHeight + (halfTube > 0 ? (s <= half ? halfTube : -halfTube) : 0);
            float ring = MathF.Sin(phi) * radius;
            var normalUp = MathF.Cos(phi) / Math.Max(capHeight, 1e-4f);
            for (int i = 0; i <= slices; i++)
            {
                float theta = 2 * MathF.PI * i / slices;
                var p = new Vector3(MathF.Cos(theta) * ring, y, MathF.Sin(theta) * ring);
                var n = Vector3.Normalize(new Vector3(MathF.Cos(theta) * MathF.Sin(phi) / radius, normalUp, MathF.Sin(theta) * MathF.Sin(phi) / radius) + new Vector3(0, 1e-6f, 0));
                d.Add(p, n, new Vector2(i / (float)slices, s / (float)rows));
            }
        }
        for (int s = 0; s < rows; s++)
        {
            for (int i = 0; i < slices; i++)
            {
                int a = s * (slices + 1) + i;
                int b = a + slices + 1;
                d.Quad(a, a + 1, b + 1, b);
            }
        }

        return d.ToMesh(name);
    }

    private static Mesh Cylinder(int slices)
    {
        var d = new MeshBuilder();
        for (int i = 0; i <= slices; i++)
        {
            float theta = 2 * MathF.PI * i / slices;
            var n = new Vector3(MathF.Cos(theta), 0, MathF.Sin(theta));
            d.Add(n * 0.5f + new Vector3(0, 0.5f, 0), n, new Vector2(i / (float)slices, 0));
            d.Add(n * 0.5f - new Vector3(0, 0.5f, 0), n, new Vector2(i / (float)slices, 1));
        }
        for (int i = 0; i < slices; i++) d.Quad(i * 2, i * 2 + 2, i * 2 + 3, i * 2 + 1);
        foreach (float y in new[] { 0.5f, -0.5f })
        {
            var n = new Vector3(0, Math.Sign(y), 0);
            int centre = d.Add(new Vector3(0, y, 0), n, new Vector2(0.5f, 0.5f));
            for (int i = 0; i <= slices; i++)
            {
                float theta = 2 * MathF.PI * i / slices;
                var p = new Vector3(MathF.Cos(theta) * 0.5f, y, MathF.Sin(theta) * 0.5f);
                d.Add(p, n, new Vector2(0.5f + p.X, 0.5f + p.Z));
            }
            // Both caps wound round the inside as the sides are, so the cylinder is a closed surface.
            for (int i = 0; i < slices; i++)
            {
                if (y < 0) d.Triangle(centre, centre + 1 + i, centre + 2 + i);
                else d.Triangle(centre, centre + 2 + i, centre + 1 + i);
            }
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
