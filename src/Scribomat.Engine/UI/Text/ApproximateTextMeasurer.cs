namespace Scribomat.Engine.UI.Text;

/// <summary>
/// Metrics without a font: every character is a fixed fraction of the font size wide (narrow ones a
/// little narrower), so headless layouts are stable and close to a typical proportional font.
/// </summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public static readonly ApproximateTextMeasurer Instance = new();

    public float Measure(ReadOnlySpan<char> text, int fontSize, bool bold, bool italic)
    {
        float units = 0;
        foreach (char c in text)
        {
            units += c switch
            {
                ' ' or 'i' or 'l' or 'j' or '.' or ',' or '\'' or '!' or '|' or ':' or ';' => 0.3f,
                'm' or 'w' or 'M' or 'W' => 0.8f,
                _ => 0.55f,
            };
        }

        return units * fontSize * (bold ? 1.06f : 1f);
    }

    public float LineHeight(int fontSize) => MathF.Ceiling(fontSize * 1.2f);
}
