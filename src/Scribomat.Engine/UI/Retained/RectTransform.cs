using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.UI.Retained;

/// <summary>
/// The rectangle of a retained UI object inside its parent's. Canvas units, with x to the right and y
/// up: anchors and pivot are fractions of the parent's rectangle from its bottom left, the anchored
/// position is the pivot's offset from the anchor point, and the size delta is added to the anchors' span
/// (so with both anchors equal it is the size). An object under a canvas without one fills its parent.
/// </summary>
public sealed class RectTransform : Component
{
    private int overrideFrame = -1;
    private Rect overrideRect;

    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchoredPosition { get; set; }

    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>Scale about the pivot.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>This frame's rectangle in canvas units from the canvas's bottom left (y up).</summary>
    public Rect CanvasRect { get; internal set; }

    /// <summary>This frame's rectangle in screen pixels (origin top left).</summary>
    public Rect ScreenRect { get; internal set; }

    /// <summary>Canvas units to screen pixels of the canvas this frame.</summary>
    public float CanvasScale { get; internal set; } = 1f;

    internal float CanvasScreenHeight { get; set; }

    /// <summary>Size in canvas units of this frame's rectangle.</summary>
    public Vector2 Size => new(CanvasRect.Width, CanvasRect.Height);

    /// <summary>Anchors and pivot at one point with this size: the common fixed-size placement.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = pivot;
        AnchoredPosition = position;
        SizeDelta = size;
        return this;
    }

    /// <summary>Stretches over the parent less the given insets.</summary>
    public RectTransform Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        AnchoredPosition = new Vector2((left - right) / 2f, (bottom - top) / 2f);
        SizeDelta = new Vector2(-(left + right), -(bottom + top));
        return this;
    }

    /// <summary>The rectangle inside a parent rectangle (canvas units, y up).</summary>
    public Rect Resolve(Rect parent, int frame)
    {
        if (overrideFrame == frame) return overrideRect;
        float minX = parent.X + parent.Width * AnchorMin.X;
        float maxX = parent.X + parent.Width * AnchorMax.X;
        float minY = parent.Y + parent.Height * AnchorMin.Y;
        float maxY = parent.Y + parent.Height * AnchorMax.Y;
        float w = maxX - minX + SizeDelta.X;
        float h = maxY - minY + SizeDelta.Y;
        float px = minX + (maxX - minX) * Pivot.X + AnchoredPosition.X;
        float py = minY + (maxY - minY) * Pivot.Y + AnchoredPosition.Y;
        w *= Scale.X;
        h *= Scale.Y;
        return new Rect(px - w * Pivot.X, py - h * Pivot.Y, w, h);
    }

    /// <summary>A layout group places this rectangle for the frame, whatever its own anchors say.</summary>
    internal void OverrideFor(int frame, Rect canvasRect)
    {
        overrideFrame = frame;
        overrideRect = canvasRect;
    }

    /// <summary>
    /// A screen pixel as a point in this rectangle's own space: canvas units from its pivot, y up.
    /// Uses this frame's layout.
    /// </summary>
    public Vector2 ScreenPointToLocal(Vector2 screen)
    {
        float s = CanvasScale <= 0 ? 1 : CanvasScale;
        float cx = screen.X / s;
        float cy = (CanvasScreenHeight - screen.Y) / s;
        var r = CanvasRect;
        return new Vector2(cx - (r.X + r.Width * Pivot.X), cy - (r.Y + r.Height * Pivot.Y));
    }

    /// <summary>True when the screen pixel lies inside this frame's rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screen) => ScreenRect.Contains(screen);
}
