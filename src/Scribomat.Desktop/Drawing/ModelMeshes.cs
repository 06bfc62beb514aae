using System.Numerics;
using Raylib_cs;

namespace Scribomat.Desktop.Drawing;

/// <summary>GPU copies of the models made in code, uploaded on first use and again after they change.</summary>
internal sealed class ModelMeshes(Scribomat.Engine.Diagnostics.GameLog log) : IDisposable
{
    private readonly Dictionary<Scribomat.Engine.Rendering.Mesh, (int Version, Mesh? Gpu)> uploaded = new(ReferenceEqualityComparer.Instance);

    public Mesh? Get(Scribomat.Engine.Rendering.Mesh mesh)
    {
        if (uploaded.TryGetValue(mesh, out var entry) && entry.Version == mesh.Version) return entry.Gpu;
        if (entry.Gpu is { } old) Raylib.UnloadMesh(old);
        var gpu = Upload(mesh);
        uploaded[mesh] = (mesh.Version, gpu);
        return gpu;
    }

    private Mesh? Upload(Scribomat.Engine.Rendering.Mesh m)
    {
        int count = m.Vertices.Length;
        if (count == 0 || count > Scribomat.Engine.Rendering.Mesh.MaxVertices || m.Triangles.Length < 3)
        {
            log.Warning("Mesh " + m.Name + " has no triangles or too many vertices to draw.");
            return null;
        }
        if (m.Normals.Length != count) m.RecalculateNormals();
        var data = new MeshData();
        for (int i = 0; i < count; i++) data.Add(m.Vertices[i], m.Normals[i], i < m.Uvs.Length ? m.Uvs[i] : Vector2.Zero);
        if (m.Colors.Length == count)
            foreach (var c in m.Colors) data.Colors.Add(Convert.ToRaylib(c));
        for (int i = 0; i + 2 < m.Triangles.Length; i += 3)
        {
            int a = m.Triangles[i], b = m.Triangles[i + 1], c = m.Triangles[i + 2];
            if ((uint)a < count && (uint)b < count && (uint)c < count) data.Triangle(a, b, c);
        }
        return PrimitiveMeshes.Upload(data);
    }

    public void Dispose()
    {
        foreach (var (_, gpu) in uploaded.Values)
            if (gpu is { } g) Raylib.UnloadMesh(g);
        uploaded.Clear();
    }
}
