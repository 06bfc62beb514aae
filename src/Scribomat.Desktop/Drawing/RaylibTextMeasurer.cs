
using Scribomat.Engine.UI.Text;

namespace Scribomat.Desktop.Drawing;

/// <summary>UI text metrics from the fonts the window draws with, so layouts fit what is drawn.</summary>
internal sealed class RaylibTextMeasurer(FontSet fonts) : ITextMeasurer
{
    public float Measure(ReadOnlySpan<char> text, int fontSize, bool bold, bool italic) =>
        fonts.Measure(new string(text), fontSize, bold, italic);

    public float LineHeight(int fontSize) => FontSet.LineHeight(fontSize);
}
