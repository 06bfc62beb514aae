using Scribomat.Engine.Rendering;

namespace Scribomat.Engine.UI.Drawing;

/// <summary>
/// One step of the UI draw list. Screen pixels, origin top left; colours already include tints and
/// canvas-group alpha. Fields that do not apply to the kind keep their defaults.
/// </summary>
public readonly record struct UiDrawItem
{
    public UiDrawKind Kind { get; init; }

    /// <summary>Where to draw (for clips: the clip rectangle).</summary>
    public Rect Rect { get; init; }

    /// <summary>Fill colour, image tint; for text the runs carry their own colours.</summary>
    public Color Color { get; init; }

    /// <summary>Sprite name of an image.</summary>
    public string? Image { get; init; }

    /// <summary>How the image fits the rectangle; the host applies it with the picture's own size.</summary>
    public ImageScaleMode ScaleMode { get; init; }

    /// <summary>Aspect (width / height) to fit with instead of the picture's own; 0 uses the picture's.</summary>
    public float ImageAspect { get; init; }

    /// <summary>Part of the picture shown, as fractions 0–1 of its size from its top left (horizontal and vertical fills are applied here already).</summary>
    public Rect Source { get; init; }

    /// <summary>A radial fill the host cuts out of the image: only <see cref="ImageFillMethod.Radial360"/> is left to the host.</summary>
    public ImageFillMethod Fill { get; init; }

    public float FillAmount { get; init; }

    public bool FillClockwise { get; init; }

    public int FirstRun { get; init; }

    public int RunCount { get; init; }
}
