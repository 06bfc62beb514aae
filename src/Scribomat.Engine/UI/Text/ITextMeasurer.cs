namespace Scribomat.Engine.UI.Text;

/// <summary>
/// Font metrics for laying out UI text. The engine has no window, so the headless host uses
/// <see cref="ApproximateTextMeasurer"/>; a desktop host installs one that asks its real fonts, through
/// <see cref="GuiContext.TextMeasurer"/>. Layouts are cached, so calls happen only when a text changes.
/// </summary>
public interface ITextMeasurer
{
    /// <summary>Advance width in pixels of the characters drawn in one line at this size and face.</summary>
    float Measure(ReadOnlySpan<char> text, int fontSize, bool bold, bool italic);

    /// <summary>Height in pixels of one line at this size (the step from one line's top to the next).</summary>
    float LineHeight(int fontSize);
}
