using Scribomat.Engine.Rendering;

namespace Scribomat.Engine.UI.Text;

/// <summary>
/// Everything a text layout depends on; equal keys give equal layouts. Tab stops, when given, set the lines in columns;
/// a line height above 0 gives every line that height, whatever sizes its runs have. <see cref="SizeScale"/> scales the
/// sizes that markup asks for, as the canvas scales the font size.
/// </summary>
public readonly record struct TextLayoutKey(
    string Text, int FontSize, bool Bold, bool Italic, Color Color, bool Rich, bool Wrap,
    float BoxWidth, float BoxHeight, TextAnchor Alignment, TabStops? Tabs = null, float LineHeight = 0, float SizeScale = 1f);
