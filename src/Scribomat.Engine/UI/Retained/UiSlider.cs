/*
 * Turns a pointer position into a number within a range and shows that number by moving the
 * anchors of two child rectangles. Press and drag both go through SetFromPointer into Value, which
 * normalizes the number, drops repeats and raises ValueChanged. Paint derives the anchors from the
 * stored value, so a silent change also shows at the next paint.
 */
using System.Numerics;

namespace Scribomat.Engine.UI.Retained;

/// <summary>A left-to-right slider: pressing or dragging sets the value under the pointer; the fill and handle children follow the value.</summary>
public sealed class UiSlider : UiSelectable, IDragHandler
{
    private float value;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    public bool WholeNumbers { get; set; }

    /// <summary>Stretched from the left edge to the value.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>Placed at the value.</summary>
    public RectTransform? HandleRect { get; set; }

    public event Action<float>? ValueChanged;

    public float Value
    {
        get => value;
        set
        {
            float v = Normalize(value);
            if (v == this.value) return;
            this.value = v;
            ValueChanged?.Invoke(v);
        }
    }

    public void SetValueWithoutNotify(float v) => value = Normalize(v);

    /// <summary>The value as a fraction 0–1 of the range.</summary>
    public float NormalizedValue => MaxValue == MinValue ? 0 : (value - MinValue) / (MaxValue - MinValue);

    /// <summary>
    /// Sorts the bounds first because Math.Clamp throws when the lower exceeds the upper. Rounding
    /// sends halves to the even number: 2.5 becomes 2.
    /// </summary>
    private float Normalize(float v)
    {
        float lo = MathF.Min(MinValue, MaxValue), hi = MathF.Max(MinValue, MaxValue);
        v = Math.Clamp(v, lo, hi);
        return WholeNumbers ? MathF.Round(v) : v;
    }

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (IsInteractable) SetFromPointer(e.Position);
    }

    public void OnDrag(PointerEventData e)
    {
        if (IsInteractable) SetFromPointer(e.Position);
    }

    private void SetFromPointer(Vector2 screen)
    {
        var r = RectTransform.ScreenRect;
        // A rectangle without width would make the division below meaningless, so the value stays.
        if (r.Width <= 0) return;
        float t = Math.Clamp((screen.X - r.X) / r.Width, 0, 1);
        // A reversed range works too: from 10 to 0, a quarter of the way across gives 7.5.
        Value = MinValue + (MaxValue - MinValue) * t;
    }

    internal override void Paint(UiPainter painter)
    {
        // Clamped because changing MinValue or MaxValue leaves the stored value as it was,
        // possibly outside the range.
        float t = Math.Clamp(NormalizedValue, 0, 1);
        if (FillRect != null)
        {
            FillRect.AnchorMin = new Vector2(0, FillRect.AnchorMin.Y);
            FillRect.AnchorMax = new Vector2(t, FillRect.AnchorMax.Y);
        }
        if (HandleRect != null)
        {
            HandleRect.AnchorMin = new Vector2(t, HandleRect.AnchorMin.Y);
            HandleRect.AnchorMax = new Vector2(t, HandleRect.AnchorMax.Y);
        }
    }
}
