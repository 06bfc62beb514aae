using Scribomat.Engine.Rendering;

namespace Scribomat.Engine.UI.Drawing;

/// <summary>
/// A piece of laid-out text in one font size and face: drawn with its top left corner at (X, Y) in screen
/// pixels, on a line whose top is Y and whose height is LineHeight.
/// </summary>
public readonly record struct UiTextRun(string Text, float X, float Y, int FontSize, bool Bold, bool Italic, Color Color, float LineHeight)
{
    public UiTextRun Offset(float dx, float dy, Color tint) => this with { X = X + dx, Y = Y + dy, Color = Color * tint };
}
