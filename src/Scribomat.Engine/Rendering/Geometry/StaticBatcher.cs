using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Rendering.Geometry;

/// <summary>
/// Merges the meshes of static objects that share a material into one mesh per material, so a dressed scene
/// draws in few calls. The merged meshes lie in world space on objects of their own ("Static Batch ..."); the
/// original renderers are switched off, their objects and colliders stay as they were.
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
            if (g.Renderers.Count + g.Parts.Count < 2 && g.Parts.Count == 0) continue;
            foreach (var mesh in Merge(g)) made.Add(Batch(world, made.Count, g.Material, mesh));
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
    /// A group's meshes in world space, in pieces small enough for 16-bit indices; in each piece the closed surfaces
    /// come first, as its closed part (a renderer may leave out their faces turned away).
    /// </summary>
    private static IEnumerable<Mesh> Merge(Group group)
    {
        var builder = new MeshBuilder();
        var solids = new List<(Vector3 Center, Vector3 HalfSize)>();
        var closedPart = (Vertices: 0, Corners: 0);
        var pieces = group.Renderers.Select(r => (Mesh: r.Mesh ?? PrimitiveGeometry.Of(r.Shape), Transform: r.Transform.LocalToWorld))
            .Concat(group.Parts.Select(p => (p.Mesh, p.Transform)))
            .Select(p => (p.Mesh, p.Transform, Closed: ClosedSurface.Of(p.Mesh)))
            .OrderBy(p => p.Closed ? 0 : 1);
        Mesh Piece()
        {
            var mesh = builder.ToMesh("Static Batch");
            mesh.ClosedPart = closedPart;
            mesh.ClosedSolids = [.. solids];
            builder.Clear();
            solids.Clear();
            closedPart = (0, 0);
            return mesh;
        }
        foreach (var (raw, transform, closed) in pieces)
        {
            var source = PrimitiveGeometry.Tiled(raw, transform);
            if (builder.VertexCount + source.Vertices.Length > Mesh.MaxVertices && builder.VertexCount > 0) yield return Piece();
            builder.Append(source, transform, Color.White);
            if (!closed) continue;
            var (centre, size) = raw.KeptBounds;
            solids.Add(Frustum.WorldBox(centre, size, transform));
            closedPart = (builder.VertexCount, builder.IndexCount);
        }
        if (builder.VertexCount > 0) yield return Piece();
    }

    /// <summary>What makes two materials draw alike.</summary>
    private readonly record struct MaterialKey(Color Color, string? Texture, Vector2 Offset, Vector2 Scale, float WorldTile, int Queue, bool Unlit, Color Emission)
    {
        public static MaterialKey Of(Material m) => new(m.Color, m.Texture, m.TextureOffset, m.TextureScale, m.WorldTile, m.RenderQueue, m.Unlit, m.Emission);
    }
}
