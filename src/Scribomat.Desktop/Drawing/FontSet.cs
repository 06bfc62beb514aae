using System.Numerics;
using Raylib_cs;
using Scribomat.Engine.UI.Text;

namespace Scribomat.Desktop.Drawing;

/// <summary>
/// The bundled TrueType faces (regular, bold, italic, bold italic), rasterised on demand at each pixel
/// size used, with the Latin letters of English, Spanish, Finnish and Italian (Latin-1 and Latin
/// Extended-A) and common punctuation. Falls back to Raylib's own font when the files are missing.
/// </summary>
internal sealed class FontSet : IDisposable
{
    /// <summary>Sizes above this are drawn scaled from it.</summary>
    public const int LargestRasterSize = 128;

    // Space around each glyph in an atlas, as Raylib's own font loading leaves.
    private const int GlyphPadding = 4;

    private static readonly int[] Codepoints = BuildCodepoints();
    private static readonly string[] FaceFiles = ["DejaVuSans.ttf", "DejaVuSans-Bold.ttf", "DejaVuSans-Oblique.ttf", "DejaVuSans-BoldOblique.ttf"];

    private readonly string?[] facePaths = new string?[4];
    private readonly Dictionary<(int Face, int Size), Font> loaded = new();

    public FontSet(IReadOnlyList<string> folders)
    {
        for (int f = 0; f < FaceFiles.Length; f++)
        {
            foreach (var folder in folders)
            {
                var p = Path.Combine(folder, "fonts", FaceFiles[f]);
                if (File.Exists(p)) { facePaths[f] = p; break; }
            }
        }
        // Without the bold or italic files, those faces use the regular one.
        for (int f = 1; f < 4; f++) facePaths[f] ??= facePaths[f & 1] ?? facePaths[0];
    }

    public bool HasBundledFont => facePaths[0] != null;

    private static int[] BuildCodepoints()
    {
        var list = new List<int>();
        for (int c = 0x20; c <= 0x7E; c++) list.Add(c);
        for (int c = 0xA0; c <= 0x17F; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201A, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026, 0x20AC, 0x2122, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2665, 0x266A, 0x266F, 0xFFFD]);
        return list.ToArray();
    }

    /// <summary>The font to draw a size with, and the size to pass to Raylib.</summary>
    public Font Get(int size, bool bold, bool italic)
    {
        int raster = Math.Clamp(size, 6, LargestRasterSize);
        int face = (bold ? 1 : 0) + (italic ? 2 : 0);
        if (loaded.TryGetValue((face, raster), out var font)) return font;
        var path = facePaths[face];
        if (path == null) return Raylib.GetFontDefault();
        font = Raylib.LoadFontEx(path, raster, Codepoints, Codepoints.Length);
        if (font.GlyphCount == 0 || font.Texture.Id == 0) font = Raylib.GetFontDefault();
        else Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        loaded[(face, raster)] = font;
        return font;
    }

    /// <summary>
    /// The glyphs of just the letters of one text, rasterised without a window (on any thread), for a single drawing
    /// such as the logo before the game is up; null when the bundled font is missing.
    /// </summary>
    public unsafe PreparedFont? PrepareJustFor(string text, int size, bool bold)
    {
        var path = facePaths[bold ? 1 : 0];
        if (path == null) return null;
        var file = File.ReadAllBytes(path);
        var letters = text.EnumerateRunes().Select(r => r.Value).Distinct().ToArray();
        int raster = Math.Clamp(size, 6, LargestRasterSize);
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* codepoints = letters)
        {
            glyphs = Raylib.LoadFontData(data, file.Length, raster, codepoints, letters.Length, FontType.Default);
        }
        if (glyphs == null) return null;
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, letters.Length, raster, GlyphPadding, 0);
        return new PreparedFont(glyphs, recs, atlas, letters.Length, raster, GlyphPadding);
    }

    /// <summary>Makes a prepared font one to draw with (the window must be open); Raylib's own font without one. Unload it after use.</summary>
    public static unsafe Font Upload(PreparedFont? prepared)
    {
        if (prepared is not { } p) return Raylib.GetFontDefault();
        var font = new Font
        {
            BaseSize = p.Size,
            GlyphCount = p.GlyphCount,
            GlyphPadding = p.Padding,
            Glyphs = p.Glyphs,
            Recs = p.Recs,
            Texture = Raylib.LoadTextureFromImage(p.Atlas),
        };
        Raylib.UnloadImage(p.Atlas);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    /// <summary>Unloads a font of <see cref="Upload"/>.</summary>
    public static void Unload(Font font)
    {
        if (font.Texture.Id != Raylib.GetFontDefault().Texture.Id) Raylib.UnloadFont(font);
    }

    /// <summary>Escaped markup characters draw as what they stand for.</summary>
    public static string Shown(string text) => text.Contains(RichText.EscapedLessThan) ? text.Replace(RichText.EscapedLessThan, '<') : text;

    public float Measure(string text, int size, bool bold, bool italic)
    {
        if (text.Length == 0) return 0;
        text = Shown(text);
        var font = Get(size, bold, italic);
        return Raylib.MeasureTextEx(font, text, size, 0).X;
    }

    public static float LineHeight(int size) => MathF.Ceiling(size * 1.2f);

    public void Draw(string text, Vector2 topLeft, int size, bool bold, bool italic, Scribomat.Engine.Rendering.Color color)
    {
        if (text.Length == 0 || color.A <= 0) return;
        text = Shown(text);
        var font = Get(size, bold, italic);
        Raylib.DrawTextEx(font, text, new Vector2(MathF.Round(topLeft.X), MathF.Round(topLeft.Y)), size, 0, Convert.ToRaylib(color));
    }

    public void Dispose()
    {
        var fallback = Raylib.GetFontDefault();
        foreach (var f in loaded.Values)
            if (f.Texture.Id != fallback.Texture.Id) Raylib.UnloadFont(f);
        loaded.Clear();
    }
}
