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

    private readonly Dictionary<Scribomat.Engine.Rendering.Mesh, (int Version, Mesh? Gpu, long LastUsed)> uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly List<Scribomat.Engine.Rendering.Mesh> stale = new();
    private long frame;

    public Mesh? Get(Scribomat.Engine.Rendering.Mesh mesh)
    {
        if (uploaded.TryGetValue(mesh, out var entry) && entry.Version == mesh.Version)
        {
            uploaded[mesh] = entry with { LastUsed = frame };
            return entry.Gpu;
        }
        if (entry.Gpu is { } old) Raylib.UnloadMesh(old);
        var gpu = Upload(mesh);
        if (gpu == null) log.Warning("Mesh " + mesh.Name + " has no triangles or too many vertices to draw.");
        uploaded[mesh] = (mesh.Version, gpu, frame);
        return gpu;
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
            if (uploaded[mesh].Gpu is { } gpu) Raylib.UnloadMesh(gpu);
            uploaded.Remove(mesh);
        }
    }

    /// <summary>A GPU mesh of an engine mesh, or null when it has no triangles or too many vertices.</summary>
    public static unsafe Mesh? Upload(Scribomat.Engine.Rendering.Mesh m)
    {
        int count = m.Vertices.Length;
        if (count == 0 || count > Scribomat.Engine.Rendering.Mesh.MaxVertices || m.Triangles.Length < 3) return null;
        if (m.Normals.Length != count) m.RecalculateNormals();
        var indices = new List<ushort>(m.Triangles.Length);
        for (int i = 0; i + 2 < m.Triangles.Length; i += 3)
        {
            int a = m.Triangles[i], b = m.Triangles[i + 1], c = m.Triangles[i + 2];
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
            v[i] = m.Vertices[i];
            n[i] = m.Normals[i];
            t[i] = i < m.Uvs.Length ? m.Uvs[i] : Vector2.Zero;
        }
        if (m.Colors.Length == count)
        {
            mesh.AllocColors();
            var colors = mesh.ColorsAs<Raylib_cs.Color>();
            for (int i = 0; i < count; i++) colors[i] = Convert.ToRaylib(m.Colors[i]);
        }
        var ix = mesh.IndicesAs<ushort>();
        for (int i = 0; i < indices.Count; i++) ix[i] = indices[i];
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    public void Dispose()
    {
        foreach (var (_, gpu, _) in uploaded.Values)
            if (gpu is { } g) Raylib.UnloadMesh(g);
        uploaded.Clear();
    }
}
