using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI.Text;

namespace Scribomat.Engine.UI;

/// <summary>
/// One control the immediate-mode pass drew this frame, for tests and tools (the pixels themselves are in
/// <see cref="GuiContext.DrawList"/>). The context reuses its own commands from frame to frame.
/// </summary>
public sealed class GuiCommand
{
    public GuiCommand(GuiCommandKind kind, Rect rect, string text, GuiStyle style, Color tint) =>
        Set(kind, rect, text, style, tint);

    public GuiCommandKind Kind { get; private set; }

    public Rect Rect { get; private set; }

    /// <summary>The text as passed, markup included.</summary>
    public string Text { get; private set; } = "";

    public GuiStyle Style { get; private set; } = null!;

    public Color Tint { get; private set; }

    /// <summary>The control is held down by the pointer.</summary>
    public bool Pressed { get; internal set; }

    /// <summary>The pointer is over the control.</summary>
    public bool Hover { get; internal set; }

    /// <summary>A text field that has the keyboard.</summary>
    public bool Focused { get; internal set; }

    /// <summary>Sprite name for textures and image buttons.</summary>
    public string? Image { get; internal set; }

    /// <summary>A slider's value after this frame.</summary>
    public float Value { get; internal set; }

    /// <summary>The text as the player sees it, markup removed.</summary>
    public string PlainText => Style.RichText ? RichText.Strip(Text) : Text.Replace(RichText.EscapedLessThan, '<');

    internal void Set(GuiCommandKind kind, Rect rect, string text, GuiStyle style, Color tint)
    {
        Kind = kind;
        Rect = rect;
        Text = text;
        Style = style;
        Tint = tint;
    }

    internal void SetState(bool pressed, bool hover, bool focused, string? image, float value)
    {
        Pressed = pressed;
        Hover = hover;
        Focused = focused;
        Image = image;
        Value = value;
    }
}
