using Scribomat.Engine.Rendering;

namespace Scribomat.Engine.UI.Retained;

/// <summary>A retained element that draws something: its colour, and whether it takes the pointer.</summary>
public abstract class UiGraphic : UiElement
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Takes the pointer and blocks it from elements and the 3D world behind.</summary>
    public bool RaycastTarget { get; set; } = true;

    internal override bool IsPointerTarget => RaycastTarget;

    /// <summary>The selectable whose colour states tint this graphic, when it is not on the same object.</summary>
    internal UiSelectable? DrivenBy { get; set; }

    /// <summary>The colour as painted now: own colour, selectable state and canvas-group alpha.</summary>
    internal Color PaintColor(UiPainter p)
    {
        var c = Color * p.StateTint;
        return c with { A = c.A * GroupAlpha };
    }
}
