using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Scenes.Writing;

/// <summary>Retained UI pieces the writing scenes share: a screen canvas, texts and buttons placed by screen fractions.</summary>
public static class WritingUi
{
    public static readonly Color Gold = new(1f, 0.76f, 0.25f);
    public static readonly Color Cream = new(0.98f, 0.94f, 0.84f);

    /// <summary>A canvas over the whole screen that scales with a 1280 by 720 reference.</summary>
    public static SceneObject Canvas(this SceneBuilder b, string name, int sortOrder = 0) =>
        b.Object(name).With<Canvas>(c =>
        {
            c.SortOrder = sortOrder;
            c.ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
            c.ReferenceResolution = new Vector2(1280, 720);
            c.MatchWidthOrHeight = 0.5f;
        });

    /// <summary>A text whose rectangle spans the given fractions of its parent (x, y from the bottom left).</summary>
    public static SceneObject Text(this SceneBuilder b, string name, SceneObject parent, Vector2 min, Vector2 max, string text,
        int fontSize, TextAnchor alignment, Color color, bool richText = true)
    {
        var o = b.Object(name, parent);
        o.With<RectTransform>(r => { r.AnchorMin = min; r.AnchorMax = max; r.SizeDelta = Vector2.Zero; });
        o.With<UiText>(t =>
        {
            t.Text = text;
            t.FontSize = fontSize;
            t.Alignment = alignment;
            t.Color = color;
            t.RichText = richText;
        });
        return o;
    }

    /// <summary>An immediate-mode skin whose buttons are bold centred letters of a colour on a background.</summary>
    public static GuiSkin ButtonSkin(Color background, Color text, bool wrap = false)
    {
        var skin = new GuiSkin();
        skin.Button = new GuiStyle { Background = background, TextColor = text, Alignment = TextAnchor.MiddleCenter, Bold = true, WordWrap = wrap };
        return skin;
    }

    /// <summary>A screen that waits while its component works: a camera clearing to a colour and one line of text.</summary>
    public static SceneObject WaitingScreen(this SceneBuilder b, string name, string text, Color background, Color ink, int size = 44)
    {
        b.Camera("Main Camera", new Vector3(0, 1, -10), Vector3.Zero, background);
        var canvas = b.Canvas(name + " Canvas");
        b.Text(name + " Text", canvas, new Vector2(0.1f, 0.4f), new Vector2(0.9f, 0.6f), text, size, TextAnchor.MiddleCenter, ink);
        return canvas;
    }

    /// <summary>A button with a caption, bound to a handler of a component by name.</summary>
    public static SceneObject Button(this SceneBuilder b, string name, SceneObject parent, Vector2 min, Vector2 max, string caption,
        Component target, string handler)
    {
        var o = b.Object(name, parent);
        o.With<RectTransform>(r => { r.AnchorMin = min; r.AnchorMax = max; r.SizeDelta = Vector2.Zero; });
        o.With<UiImage>(i => i.Color = new Color(0.22f, 0.16f, 0.3f, 0.92f));
        o.With<UiButton>(btn => btn.AddHandler(target, handler));
        b.Text(name + " Text", o, Vector2.Zero, Vector2.One, caption, 30, TextAnchor.MiddleCenter, Cream);
        return o;
    }
}
