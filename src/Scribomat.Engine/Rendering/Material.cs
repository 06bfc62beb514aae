using System.Numerics;

namespace Scribomat.Engine.Rendering;

/// <summary>How a mesh's surface looks: colour, optional texture with offset and tiling, draw order.</summary>
public sealed class Material
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Sprite or texture name from the resources, or null for a plain colour.</summary>
    public string? Texture { get; set; }

    /// <summary>Offset of the main texture (the slot <see cref="MainTextureSlot"/>).</summary>
    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>
    /// When above zero, the texture is laid on in world space, one repeat every so many metres along the surface
    /// (the mesh's own coordinates are ignored), so a long wall and a small box show the same grain.
    /// </summary>
    public float WorldTile { get; set; }

    /// <summary>Higher numbers draw later (transparent things last).</summary>
    public int RenderQueue { get; set; } = 2000;

    /// <summary>Ignore lights and draw the colour as it is.</summary>
    public bool Unlit { get; set; }

    /// <summary>Light the surface gives off by itself, added after lighting.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Drawn after the solid things, back to front, blended over them.</summary>
    public bool IsTransparent => Color.A < 0.999f || RenderQueue >= TransparentQueue;

    /// <summary>Render queue from which materials count as transparent.</summary>
    public const int TransparentQueue = 3000;

    /// <summary>Name of the slot of the main (diffuse) texture; other slot names keep offsets that hosts may ignore.</summary>
    public const string MainTextureSlot = "_MainTex";

    private Dictionary<string, Vector2>? slotOffsets;

    /// <summary>The renderer that made this material its own copy, if any.</summary>
    internal object? Owner;

    /// <summary>Texture offset of a named slot; the main slot is <see cref="TextureOffset"/>.</summary>
    public Vector2 GetTextureOffset(string slot) =>
        slot == MainTextureSlot ? TextureOffset : slotOffsets != null && slotOffsets.TryGetValue(slot, out var o) ? o : Vector2.Zero;

    public void SetTextureOffset(string slot, Vector2 offset)
    {
        if (slot == MainTextureSlot) TextureOffset = offset;
        else (slotOffsets ??= new Dictionary<string, Vector2>(StringComparer.Ordinal))[slot] = offset;
    }

    public Material Clone()
    {
        var copy = (Material)MemberwiseClone();
        copy.slotOffsets = slotOffsets == null ? null : new Dictionary<string, Vector2>(slotOffsets, StringComparer.Ordinal);
        copy.Owner = null;
        return copy;
    }
}
