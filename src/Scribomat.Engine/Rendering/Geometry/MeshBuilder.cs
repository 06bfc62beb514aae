using System.Numerics;

namespace Scribomat.Engine.Rendering.Geometry;

/// <summary>Vertices, normals, texture coordinates, colours and triangles of a mesh being made in code.</summary>
public sealed class MeshBuilder
{
    private Vector3[] positions = new Vector3[256];
    private Vector3[] normals = new Vector3[256];
    private Vector2[] uvs = new Vector2[256];
    private Color[]? colors;
    private int[] triangles = new int[384];
    private int vertexCount;
    private int indexCount;

    public int VertexCount => vertexCount;

    /// <summary>Triangle corners so far (three a triangle).</summary>
    public int IndexCount => indexCount;

    /// <summary>The colour of the vertices added from now on.</summary>
    public Color Tint { get; set; } = Color.White;

    public int Add(Vector3 position, Vector3 normal, Vector2 uv)
    {
        Reserve(1, 0);
        int i = vertexCount++;
        positions[i] = position;
        normals[i] = normal;
        uvs[i] = uv;
        SetColor(i, Tint);
        return i;
    }

    public void Triangle(int a, int b, int c)
    {
        Reserve(0, 3);
        triangles[indexCount++] = a;
        triangles[indexCount++] = b;
        triangles[indexCount++] = c;
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A flat four-cornered face with its own normal; corners in order round the face.</summary>
    public void Face(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var n = FaceNormal(a, b, c);
        Quad(Add(a, n, new Vector2(0, 1)), Add(b, n, new Vector2(1, 1)), Add(c, n, new Vector2(1, 0)), Add(d, n, new Vector2(0, 0)));
    }

    /// <summary>A flat triangle with its own normal.</summary>
    public void Face(Vector3 a, Vector3 b, Vector3 c)
    {
        var n = FaceNormal(a, b, c);
        Triangle(Add(a, n, new Vector2(0, 1)), Add(b, n, new Vector2(1, 1)), Add(c, n, new Vector2(0.5f, 0)));
    }

    private static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c)
    {
        var n = Vector3.Cross(b - a, c - a);
        return n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY;
    }

    /// <summary>Adds a whole mesh moved by a matrix (normals turned with it), in the given colour times its own.</summary>
    // Scene builds run it over every vertex of a scene once, too soon for the JIT to have tiered it up.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public void Append(Mesh source, in Matrix4x4 transform, Color tint)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (source.Normals.Length != source.Vertices.Length) source.RecalculateNormals();
        int count = source.Vertices.Length;
        Reserve(count, source.Triangles.Length);
        Matrix4x4.Invert(transform, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        int start = vertexCount;
        var sv = source.Vertices;
        var sn = source.Normals;
        var su = source.Uvs;
        var sc = source.Colors;
        for (int i = 0; i < count; i++)
        {
            int o = start + i;
            positions[o] = Vector3.Transform(sv[i], transform);
            var n = Vector3.TransformNormal(sn[i], normalMatrix);
            float len2 = n.LengthSquared();
            normals[o] = len2 > 1e-12f ? n * (1f / MathF.Sqrt(len2)) : Vector3.UnitY;
            uvs[o] = i < su.Length ? su[i] : Vector2.Zero;
        }
        if (sc.Length == count)
            for (int i = 0; i < count; i++) SetColor(start + i, sc[i] * tint);
        else if (tint != Color.White || colors != null)
            for (int i = 0; i < count; i++) SetColor(start + i, tint);
        vertexCount += count;
        var st = source.Triangles;
        for (int i = 0; i < st.Length; i++) triangles[indexCount + i] = start + st[i];
        // A mirroring matrix turns every triangle over; swapping two corners keeps the faces turned as they were.
        if (transform.GetDeterminant() < 0)
            for (int i = 0; i + 2 < st.Length; i += 3) (triangles[indexCount + i + 1], triangles[indexCount + i + 2]) = (triangles[indexCount + i + 2], triangles[indexCount + i + 1]);
        indexCount += st.Length;
    }

    /// <summary>Adds a primitive shape of the given size, turned and placed (with fewer faces where it is small and round).</summary>
    public void Append(PrimitiveShape shape, Vector3 centre, Vector3 size, Quaternion rotation, Color tint)
    {
        var transform = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(centre);
        Append(PrimitiveGeometry.ForSize(PrimitiveGeometry.Of(shape), transform), transform, tint);
    }

    public void Clear()
    {
        vertexCount = 0;
        indexCount = 0;
        colors = null;
    }

    public Mesh ToMesh(string name) => new()
    {
        Name = name,
        Vertices = positions.AsSpan(0, vertexCount).ToArray(),
        Normals = normals.AsSpan(0, vertexCount).ToArray(),
        Uvs = uvs.AsSpan(0, vertexCount).ToArray(),
        Colors = colors == null ? [] : colors.AsSpan(0, vertexCount).ToArray(),
        Triangles = triangles.AsSpan(0, indexCount).ToArray(),
    };

    /// <summary>Colours are kept only once some vertex is not white; the ones before are white.</summary>
    private void SetColor(int i, Color c)
    {
        if (colors == null)
        {
            if (c == Color.White) return;
            colors = new Color[positions.Length];
            Array.Fill(colors, Color.White, 0, i);
        }
        colors[i] = c;
    }

    private void Reserve(int vertices, int indices)
    {
        if (vertexCount + vertices > positions.Length)
        {
            int size = Math.Max(positions.Length * 2, vertexCount + vertices);
            Array.Resize(ref positions, size);
            Array.Resize(ref normals, size);
            Array.Resize(ref uvs, size);
            if (colors != null) Array.Resize(ref colors, size);
        }
        if (indexCount + indices > triangles.Length) Array.Resize(ref triangles, Math.Max(triangles.Length * 2, indexCount + indices));
    }
}
