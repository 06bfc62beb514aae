using System.Numerics;
using Raylib_cs;

namespace Scribomat.Desktop.Drawing;

/// <summary>
/// GPU copies of the models made in code, uploaded on first use and again after they change; a copy not drawn
/// for a while (its scene is gone) is freed.
/// </summary>
internal sealed class ModelMeshes(Scribomat.Engine.Diagnostics.GameLog log) : IDisposable
{
    /// <summary>Frames a copy may go undrawn before it is freed, and how often that is looked at.</summary>
    private const int UnusedFrames = 600;
    private const int SweepEvery = 300;

    private readonly Dictionary<Scribomat.Engine.Rendering.Mesh, (int Version, GpuModel? Gpu, long LastUsed)> uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly List<Scribomat.Engine.Rendering.Mesh> stale = new();
    private long frame;

    public GpuModel? Get(Scribomat.Engine.Rendering.Mesh mesh)
    {
        if (uploaded.TryGetValue(mesh, out var entry) && entry.Version == mesh.Version)
        {
            uploaded[mesh] = entry with { LastUsed = frame };
            return entry.Gpu;
        }
        entry.Gpu?.Unload();
        var gpu = UploadParts(mesh);
        if (gpu == null) log.Warning("Mesh " + mesh.Name + " has no triangles or too many vertices to draw.");
        uploaded[mesh] = (mesh.Version, gpu, frame);
        return gpu;
    }

    /// <summary>A model's closed part and the rest, each uploaded on its own; null when it has nothing to draw.</summary>
    private static GpuModel? UploadParts(Scribomat.Engine.Rendering.Mesh m)
    {
        int count = m.Vertices.Length;
        if (count == 0 || count > Scribomat.Engine.Rendering.Mesh.MaxVertices || m.Triangles.Length < 3) return null;
        var (vertices, corners) = m.ClosedPart;
        if (corners <= 0 || corners > m.Triangles.Length || vertices > count) return Upload(m) is { } whole ? new GpuModel(null, whole) : null;
        var closed = Upload(m, 0, vertices, 0, corners);
        var open = corners < m.Triangles.Length ? Upload(m, vertices, count, corners, m.Triangles.Length) : null;
        return closed == null && open == null ? null : new GpuModel(closed, open);
    }

    /// <summary>Counts a frame and frees the copies that have not been drawn for long.</summary>
    public void EndFrame()
    {
        if (++frame % SweepEvery != 0) return;
        stale.Clear();
        foreach (var (mesh, entry) in uploaded)
            if (frame - entry.LastUsed > UnusedFrames) stale.Add(mesh);
        foreach (var mesh in stale)
        {
            uploaded[mesh].Gpu?.Unload();
            uploaded.Remove(mesh);
        }
    }

    /// <summary>A GPU mesh of an engine mesh, or null when it has no triangles or too many vertices.</summary>
    public static Mesh? Upload(Scribomat.Engine.Rendering.Mesh m) =>
        m.Vertices.Length is > 0 and <= Scribomat.Engine.Rendering.Mesh.MaxVertices ? Upload(m, 0, m.Vertices.Length, 0, m.Triangles.Length) : null;

    /// <summary>
    /// A GPU mesh of a run of an engine mesh's vertices and the triangles among them (a triangle reaching outside the
    /// run is left out), or null when none is left.
    /// </summary>
    private static unsafe Mesh? Upload(Scribomat.Engine.Rendering.Mesh m, int firstVertex, int endVertex, int firstCorner, int endCorner)
    {
        int count = endVertex - firstVertex;
        if (count <= 0 || endCorner - firstCorner < 3) return null;
        if (m.Normals.Length != m.Vertices.Length) m.RecalculateNormals();
        var indices = new List<ushort>(endCorner - firstCorner);
        for (int i = firstCorner; i + 2 < endCorner; i += 3)
        {
            int a = m.Triangles[i] - firstVertex, b = m.Triangles[i + 1] - firstVertex, c = m.Triangles[i + 2] - firstVertex;
            if ((uint)a >= count || (uint)b >= count || (uint)c >= count) continue;
            indices.Add((ushort)a);
            indices.Add((ushort)b);
            indices.Add((ushort)c);
        }
        if (indices.Count == 0) return null;
        var mesh = new Mesh(count, indices.Count / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        var v = mesh.VerticesAs<Vector3>();
        var n = mesh.NormalsAs<Vector3>();
        var t = mesh.TexCoordsAs<Vector2>();
        for (int i = 0; i < count; i++)
        {
            int k = firstVertex + i;
            v[i] = m.Vertices[k];
            n[i] = m.Normals[k];
            t[i] = k < m.Uvs.Length ? m.Uvs[k] : Vector2.Zero;
        }
        if (m.Colors.Length == m.Vertices.Length)
        {
            mesh.AllocColors();
            var colors = mesh.ColorsAs<Raylib_cs.Color>();
            for (int i = 0; i < count; i++) colors[i] = Convert.ToRaylib(m.Colors[firstVertex + i]);
        }
        var ix = mesh.IndicesAs<ushort>();
        for (int i = 0; i < indices.Count; i++) ix[i] = indices[i];
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    public void Dispose()
    {
        foreach (var (_, gpu, _) in uploaded.Values) gpu?.Unload();
        uploaded.Clear();
    }
}
