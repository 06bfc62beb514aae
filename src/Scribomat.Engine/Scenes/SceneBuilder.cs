using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Engine.Scenes;

/// <summary>
/// Builds a scene's objects. Objects made here wake together when the build ends, in the order they were made.
/// Primitive helpers give each object a mesh; physics and UI add their own helpers as extension methods.
/// </summary>
public sealed class SceneBuilder
{
    internal SceneBuilder(World world, string sceneName)
    {
        World = world;
        SceneName = sceneName;
    }

    public World World { get; }

    public string SceneName { get; }

    private List<Action>? finishers;

    /// <summary>Work that waits until everything the build makes is made and placed, such as merging what never moves.</summary>
    public void WhenBuilt(Action finish)
    {
        ArgumentNullException.ThrowIfNull(finish);
        (finishers ??= []).Add(finish);
    }

    internal void Finish()
    {
        // A finisher may add another; run until none are left.
        for (var i = 0; finishers != null && i < finishers.Count; i++) finishers[i]();
        finishers = null;
    }

    /// <summary>An empty object, optionally under a parent.</summary>
    public SceneObject Object(string name, SceneObject? parent = null) => World.CreateObject(name, parent?.Transform);

    /// <summary>An object with a primitive mesh of the given world size and colour.</summary>
    public SceneObject Primitive(string name, PrimitiveShape shape, Vector3 position, Vector3 size, Color color, SceneObject? parent = null)
    {
        var o = Object(name, parent).At(position).Sized(size);
        o.With<MeshRenderer>(r => { r.Shape = shape; r.Material.Color = color; });
        return o;
    }

    public SceneObject Box(string name, Vector3 position, Vector3 size, Color color, SceneObject? parent = null) =>
        Primitive(name, PrimitiveShape.Box, position, size, color, parent);

    public SceneObject Sphere(string name, Vector3 position, float diameter, Color color, SceneObject? parent = null) =>
        Primitive(name, PrimitiveShape.Sphere, position, new Vector3(diameter), color, parent);

    /// <summary>A directional light pointing along the given Euler angles.</summary>
    public SceneObject Light(string name, Vector3 eulerDegrees, Color color, float intensity = 1f)
    {
        var o = Object(name);
        o.Transform.LocalEulerAngles = eulerDegrees;
        o.With<Light>(l => { l.Color = color; l.Intensity = intensity; });
        return o;
    }

    /// <summary>A perspective camera at a position looking at a point.</summary>
    public SceneObject Camera(string name, Vector3 position, Vector3 lookAt, Color clearColor, float fieldOfView = 60f)
    {
        var o = Object(name).At(position);
        o.Transform.LookAt(lookAt);
        o.With<Camera>(c => { c.ClearColor = clearColor; c.FieldOfView = fieldOfView; });
        o.Tag = "MainCamera";
        return o;
    }
}
