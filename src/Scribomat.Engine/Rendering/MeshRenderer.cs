using Scribomat.Engine.Core;

namespace Scribomat.Engine.Rendering;

/// <summary>Draws a primitive shape (or a mesh of its own) with a material at its object's transform.</summary>
public sealed class MeshRenderer : Component
{
    public PrimitiveShape Shape { get; set; } = PrimitiveShape.Box;

    /// <summary>A model of its own, drawn instead of the shape when set.</summary>
    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = new();

    /// <summary>A disabled renderer or an inactive object draws nothing.</summary>
    public bool Visible => IsActiveAndEnabled;
}
