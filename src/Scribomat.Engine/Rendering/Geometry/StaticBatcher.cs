using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Rendering.Geometry;

/// <summary>
/// Merges the meshes of static objects that share a material into one mesh per material and square of ground, so a
/// dressed scene draws in few calls and what is out of view is left out. The merged meshes lie in world space on
/// objects of their own ("Static Batch ..."); the original renderers are switched off, their objects and colliders stay as they were.
/// </summary>
public static class StaticBatcher
{
    public const string BatchPrefix = "Static Batch ";

    /// <summary>
    /// Merges the opaque, visible renderers of the static objects among the given ones (static with every parent,
    /// so a moving hinge keeps the door under it apart) and the baked parts; returns the batch objects made. A baked
    /// part that sees through gets an object of its own, so it is still drawn with the transparent things.
    /// </summary>
    public static List<SceneObject> Combine(World world, IEnumerable<SceneObject> objects, IReadOnlyList<BakedPart>? parts = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(objects);
        var groups = new Dictionary<MaterialKey, Group>();
        var order = new List<MaterialKey>();
        Group GroupOf(Material m)
        {
            var key = MaterialKey.Of(m);
            if (!groups.TryGetValue(key, out var g))
            {
                groups[key] = g = new Group(m);
                order.Add(key);
            }
            return g;
        }
        foreach (var o in objects)
        {
            if (!IsStaticInHierarchy(o) || !ActiveSelfInHierarchy(o)) continue;
            foreach (var c in o.Components)
                if (c is MeshRenderer { Enabled: true } r && !r.Material.IsTransparent) GroupOf(r.Material).Renderers.Add(r);
        }
        var made = new List<SceneObject>();
        foreach (var part in parts ?? [])
        {
            if (part.Material.IsTransparent) made.Add(Batch(world, made.Count, part.Material, Baked(part)));
            else GroupOf(part.Material).Parts.Add(part);
        }
        foreach (var key in order)
        {
            var g = groups[key];
            // A lone renderer gains nothing from a batch, unless its texture is laid on in world space.
            if (g.Renderers.Count + g.Parts.Count < 2 && g.Parts.Count == 0 && !g.WorldTiled) continue;
            var material = g.Material;
            if (g.WorldTiled)
            {
                // The batch carries the world-aligned texture in its own coordinates.
                material = material.Clone();
                material.WorldTile = 0;
            }
            foreach (var mesh in Merge(g)) made.Add(Batch(world, made.Count, material, mesh));
            foreach (var r in g.Renderers) r.Enabled = false;
        }
        return made;
    }

    private static SceneObject Batch(World world, int index, Material material, Mesh mesh)
    {
        var batch = world.CreateObject(BatchPrefix + index + " " + (material.Texture ?? material.Color.ToHex()));
        batch.IsStatic = true;
        var renderer = batch.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material.Clone();
        return batch;
    }

    private static Mesh Baked(BakedPart part)
    {
        var builder = new MeshBuilder();
        builder.Append(part.Mesh, part.Transform, Color.White);
        return builder.ToMesh("Static Batch");
    }

    /// <summary>The renderers and parts of one material.</summary>
    private sealed class Group(Material material)
    {
        public Material Material { get; } = material;

        public List<MeshRenderer> Renderers { get; } = new();

        public List<BakedPart> Parts { get; } = new();

        /// <summary>Whether the material lays its texture on in world space, which the batch then carries in its own coordinates.</summary>
        public bool WorldTiled => Material.WorldTile > 0;
    }

    private static bool IsStaticInHierarchy(SceneObject o)
    {
        for (var t = o.Transform; t != null; t = t.Parent)
            if (!t.SceneObject.IsStatic) return false;
        return true;
    }

    private static bool ActiveSelfInHierarchy(SceneObject o)
    {
        for (var t = o.Transform; t != null; t = t.Parent)
            if (!t.SceneObject.ActiveSelf) return false;
        return true;
    }

    /// <summary>
    /// The side of the squares of ground a material's batch is cut into: each square's batch has bounds of its own,
    /// so the renderer leaves out those out of view. Larger squares mean fewer draw calls, smaller ones less drawn
    /// out of view.
    /// </summary>
    public const float ChunkSize = 8f;

    /// <summary>
    /// A group's meshes in world space, one batch a square of ground (a piece wider than a square is cut by its
    /// triangles' middles), each in pieces small enough for 16-bit indices; in each the closed surfaces come first,
    /// as its closed part (a renderer may leave out their faces turned away).
    /// </summary>
    private static IEnumerable<Mesh> Merge(Group group)
    {
        var chunks = new Dictionary<(int X, int Z), Chunk>();
        var order = new List<Chunk>();
        Chunk ChunkAt((int X, int Z) cell)
        {
            if (!chunks.TryGetValue(cell, out var chunk))
            {
                chunks[cell] = chunk = new Chunk();
                order.Add(chunk);
            }
            return chunk;
        }
        var scratch = new MeshBuilder();
        var pieces = group.Renderers.Select(r => (Mesh: r.Mesh ?? PrimitiveGeometry.Of(r.Shape), Transform: r.Transform.LocalToWorld))
            .Concat(group.Parts.Select(p => (p.Mesh, p.Transform)))
            .Select(p => (Mesh: PrimitiveGeometry.ForSize(p.Mesh, p.Transform), p.Transform))
            .Select(p => (p.Mesh, p.Transform, Closed: ClosedSurface.Of(p.Mesh) || SealedWhole(p.Mesh)))
            .OrderBy(p => p.Closed ? 0 : 1);
        foreach (var (raw, transform, closed) in pieces)
        {
            var source = PrimitiveGeometry.Tiled(raw, transform);
            var (centre, size) = raw.KeptBounds;
            var box = Frustum.WorldBox(centre, size, transform);
            var low = CellOf(box.Center - box.HalfSize);
            var high = CellOf(box.Center + box.HalfSize);
            if (low == high && !group.WorldTiled)
            {
                var done = ChunkAt(low).Add(source, transform, closed, box);
                if (done != null) yield return done;
                continue;
            }
            scratch.Clear();
            scratch.Append(source, transform, Color.White);
            var world = scratch.ToMesh("Static Batch");
            // The world-aligned texture is laid on here, once, not worked out for every pixel of every frame.
            if (group.WorldTiled) world = WorldTiling.Bake(world, group.Material.WorldTile);
            foreach (var (cell, part) in ByCell(world))
            {
                var done = ChunkAt(cell).Add(part, Matrix4x4.Identity, closed, box);
                if (done != null) yield return done;
            }
        }
        foreach (var chunk in order)
            if (chunk.Builder.VertexCount > 0) yield return chunk.Piece();
    }

    /// <summary>A mesh whose maker says all of it is sealed (<see cref="Mesh.ClosedPart"/>) though its surface is open.</summary>
    private static bool SealedWhole(Mesh mesh) => mesh.ClosedPart.Corners > 0 && mesh.ClosedPart.Corners == mesh.Triangles.Length && mesh.ClosedPart.Vertices == mesh.Vertices.Length;

    private static (int X, int Z) CellOf(Vector3 p) => ((int)MathF.Floor(p.X / ChunkSize), (int)MathF.Floor(p.Z / ChunkSize));

    /// <summary>A world-space mesh's triangles sorted into the squares their middles lie in.</summary>
    private static IEnumerable<((int X, int Z) Cell, Mesh Part)> ByCell(Mesh mesh)
    {
        var cells = new Dictionary<(int X, int Z), List<int>>();
        var v = mesh.Vertices;
        var t = mesh.Triangles;
        for (int i = 0; i + 2 < t.Length; i += 3)
        {
            var cell = CellOf((v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3);
            if (!cells.TryGetValue(cell, out var list)) cells[cell] = list = new List<int>();
            list.Add(i);
        }
        if (cells.Count == 1)
        {
            yield return (cells.Keys.First(), mesh);
            yield break;
        }
        var colored = mesh.Colors.Length == v.Length;
        var remap = new int[v.Length];
        foreach (var (cell, starts) in cells)
        {
            Array.Fill(remap, -1);
            var vertices = new List<int>();
            var triangles = new int[starts.Count * 3];
            int k = 0;
            foreach (var s in starts)
            {
                for (int c = 0; c < 3; c++)
                {
                    int old = t[s + c];
                    if (remap[old] < 0)
                    {
                        remap[old] = vertices.Count;
                        vertices.Add(old);
                    }
                    triangles[k++] = remap[old];
                }
            }
            yield return (cell, new Mesh
            {
                Name = mesh.Name,
                Vertices = [.. vertices.Select(i => v[i])],
                Normals = [.. vertices.Select(i => mesh.Normals[i])],
                Uvs = [.. vertices.Select(i => mesh.Uvs[i])],
                Colors = colored ? [.. vertices.Select(i => mesh.Colors[i])] : [],
                Triangles = triangles,
            });
        }
    }

    /// <summary>One square's batch being made.</summary>
    private sealed class Chunk
    {
        private readonly List<(Vector3 Center, Vector3 HalfSize)> solids = new();
        private (int Vertices, int Corners) closedPart;

        public MeshBuilder Builder { get; } = new();

        /// <summary>Adds a mesh; returns the batch made so far when the mesh would not fit beside it.</summary>
        public Mesh? Add(Mesh source, in Matrix4x4 transform, bool closed, (Vector3 Center, Vector3 HalfSize) solid)
        {
            Mesh? done = null;
            if (Builder.VertexCount + source.Vertices.Length > Mesh.MaxVertices && Builder.VertexCount > 0) done = Piece();
            Builder.Append(source, transform, Color.White);
            if (closed)
            {
                solids.Add(solid);
                closedPart = (Builder.VertexCount, Builder.IndexCount);
            }
            return done;
        }

        public Mesh Piece()
        {
            var mesh = Builder.ToMesh("Static Batch");
            mesh.ClosedPart = closedPart;
            mesh.ClosedSolids = [.. solids];
            Builder.Clear();
            solids.Clear();
            closedPart = (0, 0);
            return mesh;
        }
    }

    /// <summary>What makes two materials draw alike.</summary>
    private readonly record struct MaterialKey(Color Color, string? Texture, Vector2 Offset, Vector2 Scale, float WorldTile, int Queue, bool Unlit, Color Emission)
    {
        public static MaterialKey Of(Material m) => new(m.Color, m.Texture, m.TextureOffset, m.TextureScale, m.WorldTile, m.RenderQueue, m.Unlit, m.Emission);
    }
}
