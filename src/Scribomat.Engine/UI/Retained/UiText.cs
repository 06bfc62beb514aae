using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI.Text;

namespace Scribomat.Engine.UI.Retained;

/// <summary>A text label: font size in canvas units, colour, alignment, wrapping and rich text. Labels do not take the pointer unless asked.</summary>
public sealed class UiText : UiGraphic
{
    public UiText() => RaycastTarget = false;

    public string Text { get; set; } = "";

    public int FontSize { get; set; } = 14;

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Breaks lines at the rectangle's width; otherwise lines run over it.</summary>
    public bool WordWrap { get; set; } = true;

    public bool RichText { get; set; } = true;

    public bool Bold { get; set; }

    public bool Italic { get; set; }

    /// <summary>Sets the lines in columns: each tab moves on to the next stop (lines are then never wrapped).</summary>
    public TabStops? TabStops { get; set; }

    /// <summary>Above 0, the height of every line in canvas units, so that texts set side by side keep their rows level.</summary>
    public float LineHeight { get; set; }

    /// <summary>The text as the player sees it, markup removed.</summary>
    public string PlainText => RichText ? Engine.UI.Text.RichText.Strip(Text) : Text.Replace(Engine.UI.Text.RichText.EscapedLessThan, '<');

    /// <summary>The layout drawn last frame, or null.</summary>
    public TextLayout? Layout { get; private set; }

    /// <summary>A darker copy drawn just below and to the right, so the text reads on snow and sky alike; none when null.</summary>
    public Color? Shadow { get; set; }

    internal override void Paint(UiPainter p)
    {
        if (string.IsNullOrEmpty(Text)) { Layout = null; return; }
        var r = RectTransform.ScreenRect;
        var c = PaintColor(p);
        int size = Math.Max(1, (int)MathF.Round(FontSize * p.Scale));
        // The label's colour is the text's base colour, so a colour tag shows its own colour rather than a blend of
        // both; only the alpha is a tint, so fades do not lay the text out again every frame.
        var key = new TextLayoutKey(Text, size, Bold, Italic, c.WithAlpha(1f), RichText, WordWrap, r.Width, r.Height, Alignment, TabStops, LineHeight * p.Scale, p.Scale);
        Layout = p.Gui.TextLayouts.Get(key);
        if (Shadow is { } shadow)
        {
            float offset = MathF.Max(1f, MathF.Round(2f * p.Scale));
            var shadowLayout = p.Gui.TextLayouts.Get(key with { Color = Color.White });
            p.List.AddText(shadowLayout, r.X + offset, r.Y + offset, shadow.WithAlpha(shadow.A * c.A));
        }
        p.List.AddText(Layout, r.X, r.Y, Color.White.WithAlpha(c.A));
    }
}
