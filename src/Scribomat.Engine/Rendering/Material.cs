using System.Numerics;

namespace Scribomat.Engine;

/// <summary>How a mesh's surface looks: colour, optional texture with offset and tiling, draw order.</summary>
public sealed class Material
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Sprite or texture name from the resources, or null for a plain colour.</summary>
    public string? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Higher numbers draw later (transparent things last).</summary>
    public int RenderQueue { get; set; } = 2000;

    /// <summary>Ignore lights and draw the colour as it is.</summary>
    public bool Unlit { get; set; }

    public Material Clone() => (Material)MemberwiseClone();
}
