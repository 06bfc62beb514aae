using Scribomat.Engine.UI.Text;

namespace Scribomat.Game.Scenes.Kit.Props;

/// <summary>
/// How a door sign's name fits its board: one line as large as fits, two lines when one would be too small to read
/// from the middle of the room, and smaller still rather than cut off.
/// </summary>
public readonly record struct SignFit(string Text, float CharacterSize)
{
    private const int Raster = Engine.Rendering.WorldText.Raster;

    public const float Largest = 0.5f;
    public const float SmallestOneLine = 0.34f;

    /// <summary>The board's edge left free round the text, in metres.</summary>
    public const float Margin = 0.15f;

    public static SignFit For(string text, ITextMeasurer measurer, float boardWidth, float boardHeight, bool bold = true)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(measurer);
        float width = boardWidth - 2 * Margin, height = boardHeight - 2 * Margin;
        float one = LargestFitting(text, measurer, width, height, bold);
        if (one >= SmallestOneLine || !text.Contains(' ', StringComparison.Ordinal)) return new SignFit(text, one);
        var two = Split(text, measurer, bold);
        float size = LargestFitting(two, measurer, width, height, bold);
        return size > one ? new SignFit(two, size) : new SignFit(text, one);
    }

    /// <summary>The largest character size up to <see cref="Largest"/> at which the lines fit the room given.</summary>
    private static float LargestFitting(string text, ITextMeasurer m, float width, float height, bool bold)
    {
        var lines = text.Split('\n');
        float perUnit = lines.Max(l => m.Measure(l, Raster, bold, false)) / m.LineHeight(Raster);
        float byWidth = perUnit > 0 ? width / perUnit : Largest;
        float byHeight = height / lines.Length;
        return MathF.Min(Largest, MathF.Min(byWidth, byHeight));
    }

    /// <summary>The text broken at the space that makes its two lines most even.</summary>
    private static string Split(string text, ITextMeasurer m, bool bold)
    {
        int best = -1;
        float bestWidth = float.MaxValue;
        for (int i = text.IndexOf(' ', StringComparison.Ordinal); i >= 0; i = text.IndexOf(' ', i + 1))
        {
            float w = MathF.Max(m.Measure(text.AsSpan(0, i), Raster, bold, false), m.Measure(text.AsSpan(i + 1), Raster, bold, false));
            if (w < bestWidth)
            {
                bestWidth = w;
                best = i;
            }
        }
        return text[..best] + "\n" + text[(best + 1)..];
    }
}
