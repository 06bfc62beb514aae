namespace Scribomat.Engine;

/// <summary>One thing the immediate-mode pass drew this frame; hosts draw these, tests read them.</summary>
public sealed record GuiCommand(GuiCommandKind Kind, Rect Rect, string Text, GuiStyle Style, Color Tint)
{
    /// <summary>The control is held down by the pointer.</summary>
    public bool Pressed { get; init; }

    /// <summary>The pointer is over the control.</summary>
    public bool Hover { get; init; }

    /// <summary>Sprite name for textures.</summary>
    public string? Image { get; init; }
}
