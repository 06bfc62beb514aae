using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;

namespace Scribomat.Game.Scenes.Kit.Props;

/// <summary>
/// A part of a prop. A part of something static has no object of its own: it is kept as a mesh at a place under
/// its prop and baked into the scene's merged meshes when the scene is built; a part under something that moves
/// (a hinge, a lid) is an object of its own.
/// </summary>
public sealed class PropPart
{
    private readonly SceneObject parent;
    private readonly Vector3 position;
    private readonly Vector3 size;
    private readonly Mesh mesh;
    private Quaternion rotation = Quaternion.Identity;

    internal PropPart(SceneObject parent, Vector3 position, Vector3 size, Mesh mesh, Material material)
    {
        this.parent = parent;
        this.position = position;
        this.size = size;
        this.mesh = mesh;
        Material = material;
    }

    internal PropPart(SceneObject real)
    {
        Object = real;
        parent = real;
        mesh = real.GetComponent<MeshRenderer>()!.Mesh ?? PrimitiveGeometry.Of(real.GetComponent<MeshRenderer>()!.Shape);
        Material = real.GetComponent<MeshRenderer>()!.Material;
    }

    /// <summary>The part's own object, when it has one.</summary>
    public SceneObject? Object { get; }

    /// <summary>What the part is made of; changes show when the scene is built.</summary>
    public Material Material { get; }

    /// <summary>Turns the part about its centre by Euler angles in degrees.</summary>
    public PropPart Turned(float x, float y, float z)
    {
        if (Object != null) Object.Turned(x, y, z);
        else rotation = Rotations.FromEuler(x, y, z);
        return this;
    }

    /// <summary>The part where its prop stands now, or null when the prop is gone or switched off.</summary>
    internal BakedPart? Baked()
    {
        if (Object != null || parent.IsDestroyed) return null;
        for (var t = parent.Transform; t != null; t = t.Parent)
            if (!t.SceneObject.ActiveSelf) return null;
        var local = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        return new BakedPart(mesh, local * parent.Transform.LocalToWorld, Material);
    }
}
