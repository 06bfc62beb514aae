/*
 * Small builders for panels, labels, buttons, toggles and sliders, written as extensions of the
 * scene builder so that templates can chain through it. Area is the base: the controls take their
 * rectangles from it, and add their own component on top. Toggle and Slider return the component,
 * because callers keep it to read or set; the others return the scene object.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Scenes.Chess;

/// <summary>Retained UI pieces of the chess scene, placed by fractions of their parent (x, y from the bottom left).</summary>
public static class ChessUi
{
    public static readonly Color Panel = new(0.12f, 0.08f, 0.16f, 0.94f);
    public static readonly Color ButtonColor = new(0.3f, 0.2f, 0.38f, 0.95f);
    public static readonly Color Light = WritingUi.Cream;
    public static readonly Color Gold = WritingUi.Gold;

    /// <summary>
    /// With a size delta of zero the rectangle is exactly the span between the anchors and scales
    /// with its parent. Without a colour no UiImage is added, so code that goes on to fetch the
    /// image must pass one.
    /// </summary>
    public static SceneObject Area(this SceneBuilder b, string name, SceneObject parent, Vector2 min, Vector2 max, Color? color = null)
    {
        var o = b.Object(name, parent);
        o.With<RectTransform>(r => { r.AnchorMin = min; r.AnchorMax = max; r.SizeDelta = Vector2.Zero; });
        if (color is { } c) o.With<UiImage>(i => i.Color = c);
        return o;
    }

    /// <summary>
    /// The colour defaults to null because a static field cannot be a default argument; null then
    /// means Light.
    /// </summary>
    public static SceneObject Label(this SceneBuilder b, string name, SceneObject parent, Vector2 min, Vector2 max, string text,
        int fontSize, TextAnchor alignment = TextAnchor.MiddleLeft, Color? color = null) =>
        b.Text(name, parent, min, max, text, fontSize, alignment, color ?? Light);

    /// <summary>
    /// The handler is looked up by name on the target, so pass it with nameof.
    /// </summary>
    public static SceneObject Button(this SceneBuilder b, string name, SceneObject parent, Vector2 min, Vector2 max, string caption,
        Component target, string handler, int fontSize = 20)
    {
        var o = b.Area(name, parent, min, max, ButtonColor);
        o.With<UiButton>(btn => btn.AddHandler(target, handler));
        b.Label(name + " Text", o, Vector2.Zero, Vector2.One, caption, fontSize, TextAnchor.MiddleCenter);
        return o;
    }

    /// <summary>A toggle box with its label to the right; the handler runs whenever it changes.</summary>
    public static UiToggle Toggle(this SceneBuilder b, string name, SceneObject parent, Vector2 min, Vector2 max, string caption, bool on,
        Component target, string handler)
    {
        // The row has no image, and the toggle sits on the box in its left 12 percent; the caption
        // beside it is only text.
        var row = b.Area(name, parent, min, max);
        var box = b.Area(name + " Box", row, new Vector2(0, 0.1f), new Vector2(0.12f, 0.9f), new Color(0.85f, 0.82f, 0.9f));
        var check = b.Area("Check", box, new Vector2(0.2f, 0.2f), new Vector2(0.8f, 0.8f), new Color(0.55f, 0.3f, 0.95f));
        // Lets a click on the mark go through to the box beneath, which holds the toggle.
        check.GetComponent<UiImage>()!.RaycastTarget = false;
        b.Label(name + " Label", row, new Vector2(0.16f, 0), Vector2.One, caption, 20);
        // Filled inside the callback below, which must have run by the time With returns.
        UiToggle toggle = null!;
        box.With<UiToggle>(t =>
        {
            t.Checkmark = check.GetComponent<UiImage>();
            // The state is set quietly and before the handler is added, so building a toggle never
            // runs the handler.
            t.SetIsOnWithoutNotify(on);
            t.AddHandler(target, handler);
            toggle = t;
        });
        return toggle;
    }

    /// <summary>A slider with a fill and a handle.</summary>
    public static UiSlider Slider(this SceneBuilder b, string name, SceneObject parent, Vector2 min, Vector2 max, float from, float to,
        float value, Action<float> changed, bool wholeNumbers = true)
    {
        var o = b.Area(name, parent, min, max, new Color(0.25f, 0.22f, 0.3f));
        var fill = b.Area("Fill", o, Vector2.Zero, Vector2.One, new Color(0.55f, 0.3f, 0.95f));
        fill.GetComponent<UiImage>()!.RaycastTarget = false;
        var handle = b.Area("Handle", o, Vector2.Zero, Vector2.One, Light);
        handle.GetComponent<UiImage>()!.RaycastTarget = false;
        // Extra size on top of the anchors, which gives the handle a width of its own and lets it
        // stand out above and below the track.
        handle.GetComponent<RectTransform>()!.SizeDelta = new Vector2(16, 8);
        UiSlider slider = null!;
        o.With<UiSlider>(s =>
        {
            s.MinValue = from;
            s.MaxValue = to;
            s.WholeNumbers = wholeNumbers;
            s.FillRect = fill.GetComponent<RectTransform>();
            s.HandleRect = handle.GetComponent<RectTransform>();
            // Comes after the range and the rectangles it depends on, and before the subscription,
            // so the caller's callback is not run for the starting value.
            s.SetValueWithoutNotify(value);
            s.ValueChanged += changed;
            slider = s;
        });
        return slider;
    }
}
