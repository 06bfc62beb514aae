using Scribomat.Engine.Rendering;

namespace Scribomat.Engine.UI;

/// <summary>How an immediate-mode control draws: font size, alignment, colours, padding, wrapping.</summary>
public sealed class GuiStyle
{
    public int FontSize { get; set; } = 16;

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    public Color TextColor { get; set; } = Color.White;

    /// <summary>Background fill; transparent draws none.</summary>
    public Color Background { get; set; } = Color.Clear;

    /// <summary>Background picture (a sprite name), drawn stretched over the rectangle.</summary>
    public string? BackgroundImage { get; set; }

    /// <summary>Picture while the pointer is over the control; null keeps the normal one.</summary>
    public string? HoverBackgroundImage { get; set; }

    /// <summary>Picture while the control is held down (or focused, for text fields); null keeps the normal one.</summary>
    public string? ActiveBackgroundImage { get; set; }

    public int Padding { get; set; } = 4;

    public bool WordWrap { get; set; }

    public bool RichText { get; set; } = true;

    public bool Bold { get; set; }

    public bool Italic { get; set; }

    /// <summary>Width the control takes whatever its rectangle (a slider thumb); 0 means none.</summary>
    public float FixedWidth { get; set; }

    /// <summary>Height the control takes whatever its rectangle (a slider thumb); 0 means none.</summary>
    public float FixedHeight { get; set; }

    public GuiStyle Clone() => (GuiStyle)MemberwiseClone();
}
