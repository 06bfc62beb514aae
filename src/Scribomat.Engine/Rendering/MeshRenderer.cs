using Scribomat.Engine.Core;

namespace Scribomat.Engine.Rendering;

/// <summary>Draws a primitive shape (or a mesh of its own) with a material at its object's transform.</summary>
public sealed class MeshRenderer : Component
{
    public PrimitiveShape Shape { get; set; } = PrimitiveShape.Box;

    /// <summary>A model of its own, drawn instead of the shape when set.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>The material drawn; several renderers may share one, and a change shows on all of them.</summary>
    public Material Material { get; set; } = new();

    /// <summary>
    /// This renderer's own material: on first use a copy of <see cref="Material"/> takes its place, so changes
    /// show on this object alone (copies of the object make copies of their own again).
    /// </summary>
    public Material OwnMaterial
    {
        get
        {
            if (!ReferenceEquals(Material.Owner, this))
            {
                Material = Material.Clone();
                Material.Owner = this;
            }
            return Material;
        }
    }

    /// <summary>A disabled renderer or an inactive object draws nothing.</summary>
    public bool Visible => IsActiveAndEnabled;
}
