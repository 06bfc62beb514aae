using Raylib_cs;

namespace Scribomat.Desktop.Drawing;

/// <summary>
/// A font's glyphs rasterised and packed into an atlas image, on any thread, before a window exists; uploading
/// the atlas (<see cref="FontSet.Upload"/>) makes it a font to draw with.
/// </summary>
internal readonly unsafe struct PreparedFont(GlyphInfo* glyphs, Rectangle* recs, Image atlas, int glyphCount, int size, int padding)
{
    public GlyphInfo* Glyphs { get; } = glyphs;
    public Rectangle* Recs { get; } = recs;
    public Image Atlas { get; } = atlas;
    public int GlyphCount { get; } = glyphCount;
    public int Size { get; } = size;
    public int Padding { get; } = padding;
}
