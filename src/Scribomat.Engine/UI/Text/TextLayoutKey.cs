using Scribomat.Engine.Rendering;

namespace Scribomat.Engine.UI.Text;

/// <summary>Everything a text layout depends on; equal keys give equal layouts. Tab stops, when given, set the lines in columns.</summary>
public readonly record struct TextLayoutKey(
    string Text, int FontSize, bool Bold, bool Italic, Color Color, bool Rich, bool Wrap,
    float BoxWidth, float BoxHeight, TextAnchor Alignment, TabStops? Tabs = null);
