using Scribomat.Engine.UI.Drawing;

namespace Scribomat.Engine.UI.Retained;

/// <summary>A picture (sprite name) or, without one, a plain colour; can show only part of itself by its fill amount.</summary>
public sealed class UiImage : UiGraphic
{
    public string? Sprite { get; set; }

    public ImageFillMethod FillMethod { get; set; }

    /// <summary>0 to 1 of the image shown by the fill method.</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Fills from the right (horizontal), top (vertical) or counter-clockwise (radial).</summary>
    public bool FillFromOtherEnd { get; set; }

    /// <summary>Keeps the picture's aspect inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    internal override void Paint(UiPainter p)
    {
        var r = RectTransform.ScreenRect;
        var c = PaintColor(p);
        if (FillMethod != ImageFillMethod.None) p.List.AddFilledImage(r, Sprite, c, FillMethod, FillAmount, FillFromOtherEnd);
        else if (Sprite != null) p.List.AddImage(r, Sprite, c, PreserveAspect ? ImageScaleMode.ScaleToFit : ImageScaleMode.StretchToFill);
        else p.List.AddFill(r, c);
    }
}
