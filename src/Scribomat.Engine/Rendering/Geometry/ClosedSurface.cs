using System.Numerics;
using System.Runtime.CompilerServices;

namespace Scribomat.Engine.Rendering.Geometry;

/// <summary>
/// Whether a mesh is a closed surface turned outwards: every edge shared by two triangles running it in opposite
/// directions (corners at one place count as one, so seams and poles join), and the triangles wound round the inside
/// as the primitive box's are. Seen from outside such a mesh, the faces turned away are hidden behind the others, so a
/// renderer need not draw them.
/// </summary>
public static class ClosedSurface
{
    /// <summary>Corners closer than this (in the mesh's units) are one place.</summary>
    private const float Weld = 1e-4f;

    private static readonly ConditionalWeakTable<Mesh, StrongBox<(int Version, Vector3[] Vertices, bool Closed)>> Known = new();

    private static readonly Lazy<float> BoxTurn = new(() => Volume(PrimitiveGeometry.Of(PrimitiveShape.Box)));

    /// <summary>Worked out once per mesh and again after it changes.</summary>
    public static bool Of(Mesh mesh)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        var box = Known.GetOrCreateValue(mesh);
        lock (box)
        {
            if (box.Value.Vertices != mesh.Vertices || box.Value.Version != mesh.Version)
                box.Value = (mesh.Version, mesh.Vertices, IsClosedOutward(mesh));
            return box.Value.Closed;
        }
    }

    private static bool IsClosedOutward(Mesh mesh)
    {
        var v = mesh.Vertices;
        var t = mesh.Triangles;
        if (t.Length < 12 || t.Length % 3 != 0) return false;
        var places = new Dictionary<(long, long, long), int>();
        var place = new int[v.Length];
        for (int i = 0; i < v.Length; i++)
        {
            var key = ((long)MathF.Round(v[i].X / Weld), (long)MathF.Round(v[i].Y / Weld), (long)MathF.Round(v[i].Z / Weld));
            if (!places.TryGetValue(key, out place[i])) places[key] = place[i] = places.Count;
        }
        // Each edge between two places: how often it is run one way minus the other, and how often at all.
        var edges = new Dictionary<(int, int), (int Net, int Count)>();
        void Run(int a, int b)
        {
            var key = a < b ? (a, b) : (b, a);
            var e = edges.GetValueOrDefault(key);
            edges[key] = (e.Net + (a < b ? 1 : -1), e.Count + 1);
        }
        for (int i = 0; i < t.Length; i += 3)
        {
            if ((uint)t[i] >= v.Length || (uint)t[i + 1] >= v.Length || (uint)t[i + 2] >= v.Length) return false;
            int a = place[t[i]], b = place[t[i + 1]], c = place[t[i + 2]];
            // A triangle with two corners at one place (a pole's) covers nothing.
            if (a == b || b == c || c == a) continue;
            Run(a, b);
            Run(b, c);
            Run(c, a);
        }
        foreach (var e in edges.Values)
            if (e.Count != 2 || e.Net != 0) return false;
        float volume = Volume(mesh);
        return edges.Count > 0 && MathF.Abs(volume) > 1e-9f && MathF.Sign(volume) == MathF.Sign(BoxTurn.Value);
    }

    /// <summary>The signed volume the triangles enclose: its sign tells which way round they are wound.</summary>
    private static float Volume(Mesh mesh)
    {
        var v = mesh.Vertices;
        var t = mesh.Triangles;
        double sum = 0;
        for (int i = 0; i + 2 < t.Length; i += 3)
            sum += Vector3.Dot(v[t[i]], Vector3.Cross(v[t[i + 1]], v[t[i + 2]]));
        return (float)(sum / 6);
    }
}
