using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.UI.Retained;

/// <summary>
/// The root of a retained UI: everything under its object is laid out in its units and drawn over the
/// 3D view, children after (over) their parents and canvases by <see cref="SortOrder"/>.
/// </summary>
public sealed class Canvas : Component
{
    public int SortOrder { get; set; }

    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.ConstantPixelSize;

    /// <summary>Pixels per unit with a constant pixel size.</summary>
    public float ScaleFactor { get; set; } = 1f;

    public Vector2 ReferenceResolution { get; set; } = new(800, 600);

    /// <summary>0 matches the reference width, 1 the height, between blends them.</summary>
    public float MatchWidthOrHeight { get; set; }

    internal int Registration { get; set; }

    /// <summary>Pixels per canvas unit on a screen of this size.</summary>
    public float ScaleFor(int screenWidth, int screenHeight)
    {
        if (ScaleMode == CanvasScaleMode.ConstantPixelSize) return ScaleFactor > 0 ? ScaleFactor : 1f;
        float w = MathF.Log2(screenWidth / MathF.Max(1, ReferenceResolution.X));
        float h = MathF.Log2(screenHeight / MathF.Max(1, ReferenceResolution.Y));
        return MathF.Pow(2, w + (h - w) * Math.Clamp(MatchWidthOrHeight, 0, 1));
    }

    protected internal override void OnEnable() => World.GetSystem<CanvasSystem>().Register(this);

    protected internal override void OnDisable() => World.GetSystem<CanvasSystem>().Unregister(this);
}
