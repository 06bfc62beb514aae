using System.Numerics;

namespace Scribomat.Engine.Rendering;

/// <summary>
/// A simple model made in code: vertices, optional normals and texture coordinates, and triangles as
/// index triples. Call <see cref="MarkChanged"/> after editing the arrays so the host uploads it again.
/// </summary>
public sealed class Mesh
{
    /// <summary>Hosts index vertices with 16 bits.</summary>
    public const int MaxVertices = 65535;

    public string Name { get; set; } = "Mesh";

    public Vector3[] Vertices { get; set; } = [];

    /// <summary>One per vertex; when empty the host uses <see cref="RecalculateNormals"/>.</summary>
    public Vector3[] Normals { get; set; } = [];

    public Vector2[] Uvs { get; set; } = [];

    public int[] Triangles { get; set; } = [];

    /// <summary>One colour per vertex, multiplied with the material; when empty every vertex is white.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>
    /// How many of the first vertices and triangle corners make closed solids whose faces all turn outwards, each
    /// within one of <see cref="ClosedSolids"/>: seen from outside every one of them, their faces turned away are
    /// hidden anyway and need not be drawn. The rest of the mesh may be open or seen from inside. A merged batch puts
    /// its closed surfaces first.
    /// </summary>
    public (int Vertices, int Corners) ClosedPart { get; set; }

    /// <summary>Boxes (centre and half size, in the mesh's space) round the solids of <see cref="ClosedPart"/>.</summary>
    public (Vector3 Center, Vector3 HalfSize)[] ClosedSolids { get; set; } = [];

    /// <summary>Raised by <see cref="MarkChanged"/>.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    /// <summary>Smooth normals: each vertex gets the area-weighted mean of its triangles' normals.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[Vertices.Length];
        for (int i = 0; i + 2 < Triangles.Length; i += 3)
        {
            int a = Triangles[i], b = Triangles[i + 1], c = Triangles[i + 2];
            if ((uint)a >= normals.Length || (uint)b >= normals.Length || (uint)c >= normals.Length) continue;
            // Clockwise triangles face the viewer in the engine's left-handed space.
            var n = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            normals[a] += n;
            normals[b] += n;
            normals[c] += n;
        }
        for (int i = 0; i < normals.Length; i++)
            normals[i] = normals[i].LengthSquared() > 1e-12f ? Vector3.Normalize(normals[i]) : Vector3.UnitY;
        Normals = normals;
        MarkChanged();
    }

    /// <summary>
    /// <see cref="Bounds"/> as of the last <see cref="MarkChanged"/> (or a new vertex array), worked out once for the
    /// renderer, which asks every frame.
    /// </summary>
    public (Vector3 Center, Vector3 Size) KeptBounds
    {
        get
        {
            if (keptVersion != Version || !ReferenceEquals(keptVertices, Vertices))
            {
                kept = Bounds;
                keptVersion = Version;
                keptVertices = Vertices;
            }
            return kept;
        }
    }

    private (Vector3 Center, Vector3 Size) kept;
    private int keptVersion = -1;
    private Vector3[]? keptVertices;

    /// <summary>The smallest box around the vertices, as centre and size.</summary>
    public (Vector3 Center, Vector3 Size) Bounds
    {
        get
        {
            if (Vertices.Length == 0) return (Vector3.Zero, Vector3.Zero);
            var min = Vertices[0];
            var max = Vertices[0];
            foreach (var v in Vertices)
            {
                min = Vector3.Min(min, v);
                max = Vector3.Max(max, v);
            }
            return ((min + max) / 2, max - min);
        }
    }
}
