namespace Scribomat.Engine;

/// <summary>Draws a primitive mesh with a material at its object's transform.</summary>
public sealed class MeshRenderer : Component
{
    public PrimitiveShape Shape { get; set; } = PrimitiveShape.Box;

    public Material Material { get; set; } = new();

    /// <summary>A disabled renderer or an inactive object draws nothing.</summary>
    public bool Visible => IsActiveAndEnabled;
}
