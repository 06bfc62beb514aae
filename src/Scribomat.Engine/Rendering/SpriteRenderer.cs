using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Rendering;

/// <summary>
/// A picture on a flat quad in the object's local X/Y plane (seen from both sides), or turned to the camera
/// when <see cref="FaceCamera"/> is set. The sprite is a picture resource by name.
/// </summary>
public sealed class SpriteRenderer : Component
{
    public string? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Size in world units before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public bool FaceCamera { get; set; }

    /// <summary>Sprites with a higher order draw over lower ones at the same place.</summary>
    public int SortingOrder { get; set; }

    public bool Visible => IsActiveAndEnabled;
}
