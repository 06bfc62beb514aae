using Scribomat.Engine.Rendering;

namespace Scribomat.Engine.UI.Text;

/// <summary>
/// A stretch of text with one set of markup: a null colour or size means the style's own.
/// </summary>
public readonly record struct RichTextRun(string Text, Color? Color = null, bool Bold = false, bool Italic = false, int? Size = null);
