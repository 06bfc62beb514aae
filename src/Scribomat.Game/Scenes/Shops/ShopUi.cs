using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Scenes.Shops;

/// <summary>The shops' screen pieces, placed by fractions of the screen: panels, texts, buttons and the black cover.</summary>
public static class ShopUi
{
    public static readonly Color PanelColor = new(0.1f, 0.06f, 0.1f, 0.86f);
    public static readonly Color ButtonColor = new(0.36f, 0.22f, 0.1f, 0.95f);

    /// <summary>A panel whose rectangle spans the given fractions of its parent (x, y from the bottom left).</summary>
    public static SceneObject Panel(this SceneBuilder b, string name, SceneObject parent, Vector2 min, Vector2 max, Color color)
    {
        ArgumentNullException.ThrowIfNull(b);
        var o = b.Object(name, parent);
        o.With<RectTransform>(r => { r.AnchorMin = min; r.AnchorMax = max; r.SizeDelta = Vector2.Zero; });
        o.With<UiImage>(i => i.Color = color);
        return o;
    }

    /// <summary>A button bound to a handler by name; returns its object and its caption.</summary>
    public static (SceneObject Button, UiText Caption) Button(this SceneBuilder b, string name, SceneObject parent, Vector2 min, Vector2 max,
        string caption, Component target, string handler, int fontSize = 26)
    {
        ArgumentNullException.ThrowIfNull(b);
        var o = WritingUi.Button(b, name, parent, min, max, caption, target, handler);
        o.GetComponent<UiImage>()!.Color = ButtonColor;
        var text = o.Transform.Children.Select(c => c.SceneObject.GetComponent<UiText>()).First(t => t != null)!;
        text.FontSize = fontSize;
        return (o, text);
    }

    public static UiText Text(this SceneBuilder b, string name, SceneObject parent, Vector2 min, Vector2 max, string text, int fontSize,
        TextAnchor alignment, Color? color = null) =>
        WritingUi.Text(b, name, parent, min, max, text, fontSize, alignment, color ?? WritingUi.Cream).GetComponent<UiText>()!;

    public static SceneObject Canvas(this SceneBuilder b, string name, int sortOrder = 0) => WritingUi.Canvas(b, name, sortOrder);

    /// <summary>A black screen over everything, hidden until shown.</summary>
    public static SceneObject BlackCover(this SceneBuilder b, string name)
    {
        var canvas = b.Canvas(name + " Canvas", 90);
        return b.Panel(name, canvas, Vector2.Zero, Vector2.One, Color.Black).Inactive();
    }
}
