/*
 * Computes a rectangle for each active child that has a RectTransform and hands it over for the
 * given frame. A first pass sums heights and gaps so that the alignment can position the whole
 * stack; a second walks downward in list order. Both passes must skip the same children, or the
 * total would not match what is placed.
 */
using Scribomat.Engine.Core;

namespace Scribomat.Engine.UI.Retained;

/// <summary>Stacks the active children from the top, each as tall as its own size says; optionally as wide as the rectangle.</summary>
public sealed class VerticalLayout : UiLayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Children take the full inner width.</summary>
    public bool ControlChildWidth { get; set; } = true;

    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    internal override void Arrange(Rect rect, IReadOnlyList<Transform> children, int frame)
    {
        float innerW = rect.Width - PaddingLeft - PaddingRight;
        float innerH = rect.Height - PaddingTop - PaddingBottom;
        float total = 0;
        int n = 0;
        for (int i = 0; i < children.Count; i++)
        {
            var rt = RectOf(children[i]);
            if (rt == null) continue;
            total += rt.SizeDelta.Y;
            n++;
        }
        if (n == 0) return;
        total += (n - 1) * Spacing;
        // Starts at the inner top, lowered by the alignment's share of the spare height: with 100
        // inside, a total of 50 and a share of 0.5, 25 lower.
        float y = rect.YMax - PaddingTop - Align.Vertical(ChildAlignment) * (innerH - total);
        for (int i = 0; i < children.Count; i++)
        {
            var rt = RectOf(children[i]);
            if (rt == null) continue;
            float h = rt.SizeDelta.Y;
            float w = ControlChildWidth ? innerW : rt.SizeDelta.X;
            float x = rect.X + PaddingLeft + Align.Horizontal(ChildAlignment) * (innerW - w);
            // The rectangle's Y is its lower edge, so the height comes off before placing and the
            // gap after.
            y -= h;
            rt.OverrideFor(frame, new Rect(x, y, w, h));
            y -= Spacing;
        }
    }
}
