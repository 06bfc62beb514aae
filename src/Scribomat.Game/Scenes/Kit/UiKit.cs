/*
 * Builds retained UI objects as extension methods on SceneBuilder, from a screen canvas down to
 * finished controls. Rect is the base step that creates a placed object; Panel adds a coloured
 * image to it, while Button and InputField add an image, their labels and the interactive
 * component. Label differs in that it fills its parent instead of taking a position. Children need
 * an existing parent, so a canvas is normally made first and passed down.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Scenes.Kit;

/// <summary>Small builders for the retained UI of the castle scenes.</summary>
public static class UiKit
{
    /// <summary>
    /// Positions and sizes on these canvases are measured against this size, so changing it
    /// rescales each screen built through ScreenCanvas.
    /// </summary>
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    public static SceneObject ScreenCanvas(this SceneBuilder b, string name, int sortOrder)
    {
        var o = b.Object(name);
        o.With<Canvas>(c =>
        {
            c.SortOrder = sortOrder;
            c.ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
            c.ReferenceResolution = ReferenceSize;
            // Weighs width and height equally when the screen's shape differs from the reference.
            // At 2560 by 1440 both ratios are 2, so the weight makes no difference there.
            c.MatchWidthOrHeight = 0.5f;
        });
        return o;
    }

    public static SceneObject Rect(this SceneBuilder b, string name, SceneObject parent, Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var o = b.Object(name, parent);
        o.AddComponent<RectTransform>().Place(anchor, pivot, position, size);
        return o;
    }

    public static SceneObject Panel(this SceneBuilder b, string name, SceneObject parent, Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size, Color color)
    {
        var o = b.Rect(name, parent, anchor, pivot, position, size);
        o.With<UiImage>(i => i.Color = color);
        return o;
    }

    public static UiText Label(this SceneBuilder b, string name, SceneObject parent, string text, int size, TextAnchor alignment, Color color)
    {
        var o = b.Object(name, parent);
        // The insets keep text off the parent's edges; the label has no size of its own, so the
        // parent must have one.
        o.AddComponent<RectTransform>().Stretch(10, 6, 10, 6);
        var t = o.AddComponent<UiText>();
        t.Text = text;
        t.FontSize = size;
        t.Alignment = alignment;
        t.Color = color;
        // Returns the text component, not its object, so that callers can go on to set Bold,
        // Italic or WordWrap.
        return t;
    }

    /// <summary>A button with a label, bound by name to a handler on an object.</summary>
    public static SceneObject Button(this SceneBuilder b, string name, SceneObject parent, string label, SceneObject? target, string? method, Vector2 size)
    {
        // Starts in the middle of its parent; a caller that wants it elsewhere places its
        // RectTransform again.
        var o = b.Rect(name, parent, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        var image = o.AddComponent<UiImage>();
        image.Color = new Color(0.16f, 0.12f, 0.22f, 0.88f);
        var button = o.AddComponent<UiButton>();
        button.TargetGraphic = image;
        // With either the target or the method missing, the button is still built but gets no
        // handler here.
        if (target != null && method != null) button.AddHandler(target, method);
        b.Label("Text", o, label, 20, TextAnchor.MiddleCenter, new Color(1f, 0.93f, 0.75f)).Bold = true;
        return o;
    }

    /// <summary>
    /// A text field on a dark panel with its placeholder; what players type shows literally. A multi-line field wraps
    /// and takes Enter as a line break.
    /// </summary>
    public static UiInputField InputField(this SceneBuilder b, string name, SceneObject parent, string placeholder, int limit, int fontSize, bool multiLine = false)
    {
        // The 300 by 44 size is fixed here for multi-line fields too, so a caller needing more
        // room must resize the returned field's rectangle.
        var o = b.Rect(name, parent, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 44));
        var image = o.AddComponent<UiImage>();
        image.Color = new Color(0.06f, 0.04f, 0.08f, 0.92f);
        var text = b.Label("Text", o, "", fontSize, multiLine ? TextAnchor.UpperLeft : TextAnchor.MiddleLeft, new Color(1f, 0.96f, 0.88f));
        // Shares the typed text's size and alignment, so the hint sits where typing will begin.
        var hint = b.Label("Placeholder", o, placeholder, fontSize, multiLine ? TextAnchor.UpperLeft : TextAnchor.MiddleLeft, new Color(0.75f, 0.7f, 0.62f, 0.8f));
        hint.Italic = true;
        text.WordWrap = multiLine;
        var field = o.AddComponent<UiInputField>();
        field.TextComponent = text;
        field.Placeholder = hint;
        field.CharacterLimit = limit;
        field.MultiLine = multiLine;
        field.TargetGraphic = image;
        return field;
    }
}
