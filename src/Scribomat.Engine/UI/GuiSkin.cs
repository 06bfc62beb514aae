/*
 * Supplies the fallback style for controls called without one: GuiContext reads the matching
 * property of its current skin, with repeat buttons sharing Button and text areas sharing
 * TextField.
 */
using Scribomat.Engine.Rendering;

namespace Scribomat.Engine.UI;

/// <summary>The styles the immediate-mode controls use by default.</summary>
public sealed class GuiSkin
{
    public GuiStyle Box { get; set; } = new() { Background = new Color(0.1f, 0.1f, 0.12f, 0.8f), Alignment = TextAnchor.UpperCenter };

    public GuiStyle Label { get; set; } = new() { WordWrap = true };

    public GuiStyle Button { get; set; } = new() { Background = new Color(0.25f, 0.25f, 0.3f, 0.95f), Alignment = TextAnchor.MiddleCenter };

    /// <summary>
    /// Rich text is off so markup shows as typed and the caret, measured from the raw characters,
    /// lines up with it.
    /// </summary>
    public GuiStyle TextField { get; set; } = new() { Background = new Color(0.05f, 0.05f, 0.05f, 0.9f), Alignment = TextAnchor.MiddleLeft, RichText = false };

    public GuiStyle HorizontalSlider { get; set; } = new() { Background = new Color(0.15f, 0.15f, 0.18f, 0.9f), Padding = 0 };

    public GuiStyle HorizontalSliderThumb { get; set; } = new() { Background = new Color(0.7f, 0.7f, 0.75f, 1f), Padding = 0 };

    /// <summary>
    /// Copies each style object too, so editing the copy leaves this skin alone; a style added to
    /// the class must be added here.
    /// </summary>
    public GuiSkin Clone() => new()
    {
        Box = Box.Clone(),
        Label = Label.Clone(),
        Button = Button.Clone(),
        TextField = TextField.Clone(),
        HorizontalSlider = HorizontalSlider.Clone(),
        HorizontalSliderThumb = HorizontalSliderThumb.Clone(),
    };
}
