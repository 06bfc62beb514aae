/*
 * Clones in two passes that share one map from original parts to their copies. CloneTree walks
 * down from the root, creates each object, copies its components and fills the map. Remap then
 * redirects the fields of the copied components, and must wait for the full map because a field
 * may point at a part copied later.
 */
using System.Reflection;

namespace Scribomat.Engine.Core;

/// <summary>
/// Copies an object tree with its components. Component fields that point into the original tree are
/// pointed at the matching part of the copy, so a clone talks to its own children.
/// </summary>
internal static class ObjectCloner
{
    private static readonly MethodInfo MemberwiseCloneMethod =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public static SceneObject Clone(World world, SceneObject original)
    {
        // Keys match by identity, so a field value whose type defines its own equality cannot hit
        // another object's entry.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component From, Component To)>();
        var root = CloneTree(world, original, null, map, pairs);
        foreach (var (_, to) in pairs) Remap(to, map);
        return root;
    }

    private static SceneObject CloneTree(World world, SceneObject src, Transform? parent, Dictionary<object, object> map, List<(Component, Component)> pairs)
    {
        var copy = world.CreateObject(src.Name, parent);
        copy.Tag = src.Tag;
        copy.Layer = src.Layer;
        copy.TemplateName = src.TemplateName;
        if (!src.ActiveSelf) copy.Inactive();
        copy.Transform.LocalPosition = src.Transform.LocalPosition;
        copy.Transform.LocalRotation = src.Transform.LocalRotation;
        copy.Transform.LocalScale = src.Transform.LocalScale;
        map[src] = copy;
        map[src.Transform] = copy.Transform;
        foreach (var c in src.Components)
        {
            if (c.IsDestroyed) continue;
            // A shallow copy that runs no constructor; its reference fields still point at the
            // original's objects until Remap.
            var cc = (Component)MemberwiseCloneMethod.Invoke(c, null)!;
            cc.ResetForClone();
            map[c] = cc;
            pairs.Add((c, cc));
            copy.Attach(cc);
        }
        foreach (var child in src.Transform.Children) CloneTree(world, child.SceneObject, copy.Transform, map, pairs);
        return copy;
    }

    private static void Remap(Component c, Dictionary<object, object> map)
    {
        // GetFields leaves out the private fields of base classes, so each level is read in turn,
        // stopping before Component's own fields.
        for (var t = c.GetType(); t != null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsInitOnly && !f.FieldType.IsClass) continue;
                var v = f.GetValue(c);
                // A value from outside the tree has no entry and stays shared with the original.
                if (v != null && map.TryGetValue(v, out var replacement)) f.SetValue(c, replacement);
            }
        }
    }
}
