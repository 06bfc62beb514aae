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
    /// so a moving hinge keeps the door under it apart); returns the batch objects made.
    /// </summary>
    public static List<SceneObject> Combine(World world, IEnumerable<SceneObject> objects)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(objects);
        var groups = new Dictionary<MaterialKey, List<MeshRenderer>>();
        var order = new List<MaterialKey>();
        foreach (var o in objects)
        {
            if (!IsStaticInHierarchy(o) || !ActiveSelfInHierarchy(o)) continue;
            foreach (var c in o.Components)
            {
                if (c is not MeshRenderer { Enabled: true } r || r.Material.IsTransparent) continue;
                var key = MaterialKey.Of(r.Material);
                if (!groups.TryGetValue(key, out var list))
                {
                    groups[key] = list = new List<MeshRenderer>();
                    order.Add(key);
                }
                list.Add(r);
            }
        }
        var made = new List<SceneObject>();
        foreach (var key in order)
        {
            var list = groups[key];
            if (list.Count < 2) continue;
            foreach (var mesh in Merge(list))
            {
                var batch = world.CreateObject(BatchPrefix + made.Count + " " + (list[0].Material.Texture ?? list[0].Material.Color.ToHex()));
                batch.IsStatic = true;
                var renderer = batch.AddComponent<MeshRenderer>();
                renderer.Mesh = mesh;
                renderer.Material = list[0].Material.Clone();
                made.Add(batch);
            }
            foreach (var r in list) r.Enabled = false;
        }
        return made;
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

    /// <summary>The renderers' meshes in world space, in pieces small enough for 16-bit indices.</summary>
    private static IEnumerable<Mesh> Merge(List<MeshRenderer> renderers)
    {
        var builder = new MeshBuilder();
        foreach (var r in renderers)
        {
            var source = r.Mesh ?? PrimitiveGeometry.Of(r.Shape);
            if (builder.VertexCount + source.Vertices.Length > Mesh.MaxVertices && builder.VertexCount > 0)
            {
                yield return builder.ToMesh("Static Batch");
                builder.Clear();
            }
            builder.Append(source, r.Transform.LocalToWorld, Color.White);
        }
        if (builder.VertexCount > 0) yield return builder.ToMesh("Static Batch");
    }

    /// <summary>What makes two materials draw alike.</summary>
    private readonly record struct MaterialKey(Color Color, string? Texture, Vector2 Offset, Vector2 Scale, float WorldTile, int Queue, bool Unlit, Color Emission)
    {
        public static MaterialKey Of(Material m) => new(m.Color, m.Texture, m.TextureOffset, m.TextureScale, m.WorldTile, m.RenderQueue, m.Unlit, m.Emission);
    }
}
