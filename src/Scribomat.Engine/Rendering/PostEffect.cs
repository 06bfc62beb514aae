using Scribomat.Engine.Core;

namespace Scribomat.Engine.Rendering;

/// <summary>
/// The scene's full-screen effect, switched on or off as a whole with <see cref="Component.Enabled"/>:
/// a colour grade (saturation, contrast, tint), a vignette and a soft glow of bright parts.
/// The first enabled one on an active object is used.
/// </summary>
public sealed class PostEffect : Component
{
    public float Saturation { get; set; } = 1.15f;

    public float Contrast { get; set; } = 1.08f;

    public Color Tint { get; set; } = Color.White;

    /// <summary>How dark the corners get, 0 to 1.</summary>
    public float Vignette { get; set; } = 0.35f;

    /// <summary>Strength of the glow around bright parts, 0 for none.</summary>
    public float Bloom { get; set; } = 0.25f;

    /// <summary>The effect that is on in the world now, if any.</summary>
    public static PostEffect? Active(World world)
    {
        foreach (var e in world.FindObjectsOfType<PostEffect>())
            if (e.IsActiveAndEnabled) return e;
        return null;
    }
}
