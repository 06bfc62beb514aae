using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Scenes.Kit.Surfaces;

namespace Scribomat.Game.Scenes.Kit.Props;

/// <summary>
/// What every prop builder works with: the scene being built, the palette its parts are made of and the scene's own
/// random numbers (so a scene looks the same every time). A prop is a static root object at its place and heading,
/// with parts under it and a collider where a player would bump into it.
/// </summary>
public sealed class PropKit
{
    private readonly SceneBuilder builder;
    private readonly Palette palette;
    private readonly List<PropPart> parts;

    public PropKit(SceneBuilder builder, Palette palette, int seed) : this(builder, palette, seed, [])
    {
        // Parts nobody merged by the end of the build are merged then, so a kit never leaves its props unseen.
        builder.WhenBuilt(() =>
        {
            if (parts.Count > 0) StaticBatcher.Combine(builder.World, [], Baked());
        });
    }

    private PropKit(SceneBuilder builder, Palette palette, int seed, List<PropPart> parts)
    {
        ArgumentNullException.ThrowIfNull(builder);
        this.builder = builder;
        this.palette = palette;
        this.parts = parts;
        Random = new Random(seed);
    }

    /// <summary>A kit that builds into the same scene with random numbers of its own, so what it places does not shift when the rest changes.</summary>
    public PropKit Fork(int forkSeed) => new(builder, palette, forkSeed, parts);

    public SceneBuilder Builder => builder;

    public Palette Palette => palette;

    public Random Random { get; }

    /// <summary>A number between the two.</summary>
    public float Range(float from, float to) => from + (float)Random.NextDouble() * (to - from);

    /// <summary>One of the items.</summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[Random.Next(items.Count)];

    /// <summary>A prop's root: static, at a place on the floor, turned to a heading in degrees (0 faces +Z).</summary>
    public SceneObject Root(string name, Vector3 at, float heading = 0f, SceneObject? parent = null) =>
        builder.Object(name, parent).At(at).Turned(0f, heading, 0f).Static();

    /// <summary>A part of a prop: a primitive of a size at a place in the root's space.</summary>
    public PropPart Part(SceneObject root, string name, PrimitiveShape shape, Vector3 at, Vector3 size, Surface surface) =>
        // Round parts are many: balls of few faces keep a dressed scene quick to build and draw.
        Part(root, name, shape == PrimitiveShape.Sphere ? ShapeMeshes.Ball : PrimitiveGeometry.Of(shape), at, size, surface);

    /// <summary>A part drawn with a mesh made in code.</summary>
    public PropPart Part(SceneObject root, string name, Mesh mesh, Vector3 at, Vector3 size, Surface surface)
    {
        ArgumentNullException.ThrowIfNull(root);
        if (!StaticAll(root)) return new PropPart(Loose(root, name, mesh, at, size, surface));
        var part = new PropPart(root, at, size, mesh, surface.ToMaterial());
        parts.Add(part);
        return part;
    }

    public PropPart Box(SceneObject root, string name, Vector3 at, Vector3 size, Surface surface) =>
        Part(root, name, PrimitiveShape.Box, at, size, surface);

    /// <summary>A part with an object of its own that effects may move, scroll or switch (water, flames).</summary>
    public SceneObject Loose(SceneObject root, string name, Mesh mesh, Vector3 at, Vector3 size, Surface surface)
    {
        var o = builder.Object(name, root).At(at).Sized(size);
        // A small round part (a knob, a candle's flame) keeps to the faces its size can show, as merged parts do.
        var drawn = PrimitiveGeometry.ForSize(mesh, Matrix4x4.CreateScale(size));
        o.With<MeshRenderer>(r =>
        {
            r.Mesh = drawn;
            r.Material = surface.ToMaterial();
        });
        return o;
    }

    public SceneObject Loose(SceneObject root, string name, PrimitiveShape shape, Vector3 at, Vector3 size, Surface surface) =>
        Loose(root, name, shape == PrimitiveShape.Sphere ? ShapeMeshes.Ball : PrimitiveGeometry.Of(shape), at, size, surface);

    /// <summary>A part that shines by itself (flames, glass, crystals) and is not merged, so it may flicker.</summary>
    public SceneObject Glow(SceneObject root, string name, PrimitiveShape shape, Vector3 at, Vector3 size, Color color, float strength = 1f) =>
        Glowing(Loose(root, name, shape, at, size, Surface.Plain(color)), color, strength);

    public SceneObject Glow(SceneObject root, string name, Mesh mesh, Vector3 at, Vector3 size, Color color, float strength = 1f) =>
        Glowing(Loose(root, name, mesh, at, size, Surface.Plain(color)), color, strength);

    private static SceneObject Glowing(SceneObject o, Color color, float strength)
    {
        o.GetComponent<MeshRenderer>()!.Material.Emission = color.Times(strength);
        return o;
    }

    /// <summary>The static parts made so far where their props stand now, for merging; each part is handed out once.</summary>
    public List<BakedPart> Baked()
    {
        var list = new List<BakedPart>(parts.Count);
        foreach (var p in parts)
            if (p.Baked() is { } baked) list.Add(baked);
        parts.Clear();
        return list;
    }

    private static bool StaticAll(SceneObject o)
    {
        for (var t = o.Transform; t != null; t = t.Parent)
            if (!t.SceneObject.IsStatic) return false;
        return true;
    }

    /// <summary>A pivot that may move (a door's hinge, a lid): what hangs under it is never merged.</summary>
    public SceneObject Pivot(SceneObject root, string name, Vector3 at) => builder.Object(name, root).At(at);

    /// <summary>A point light under the root, by a name the light effects look for.</summary>
    public SceneObject Lamp(SceneObject root, string name, Vector3 at, Color color, float range, float intensity)
    {
        var o = builder.Object(name, root).At(at);
        o.With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = color;
            l.Range = range;
            l.Intensity = intensity;
        });
        return o;
    }

    /// <summary>A solid box in the root's space that the player bumps into.</summary>
    public void Solid(SceneObject root, Vector3 centre, Vector3 size) =>
        root.With<BoxCollider>(c =>
        {
            c.Center = centre;
            c.Size = size;
        });

    /// <summary>A solid upright round in the root's space.</summary>
    public void SolidRound(SceneObject root, Vector3 centre, float height, float radius) =>
        root.With<CapsuleCollider>(c =>
        {
            c.Center = centre;
            c.Height = height;
            c.Radius = radius;
        });
}
