using System.Numerics;
using Raylib_cs;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Startup;

namespace Scribomat.Desktop.Drawing;

/// <summary>
/// The logo's words on the logo scene's night, drawn the moment the window opens: the player sees the logo while
/// the world, its first scene and the services are still being made.
/// </summary>
internal static class LogoSplash
{
    /// <summary>Rasterises the logo's words for a screen of this height, without a window (on any thread).</summary>
    public static Prepared Prepare(FontSet fonts, int height) => new(
        fonts.PrepareJustFor(LogoScene.TitleText, SizeOf(LogoScene.TitleFontFraction, height), bold: true),
        fonts.PrepareJustFor(LogoScene.TaglineText, SizeOf(LogoScene.TaglineFontFraction, height), bold: false));

    /// <summary>Draws the logo as the window's frame.</summary>
    public static void Draw(Prepared prepared, int width, int height)
    {
        var title = FontSet.Upload(prepared.Title);
        var tagline = FontSet.Upload(prepared.Tagline);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Convert.ToRaylib(SceneHelpers.Night));
        Line(title, LogoScene.TitleText, LogoScene.TitleArea, LogoScene.TitleFontFraction, SceneHelpers.Gold, width, height);
        Line(tagline, LogoScene.TaglineText, LogoScene.TaglineArea, LogoScene.TaglineFontFraction, SceneHelpers.Parchment, width, height);
        Raylib.EndDrawing();
        FontSet.Unload(title);
        FontSet.Unload(tagline);
    }

    // The size the scene's text has.
    private static int SizeOf(float fontFraction, int height) => Math.Max(10, (int)(height * fontFraction));

    // Centred in its area, as the scene's text is.
    private static void Line(Font font, string text, Rect area, float fontFraction, Scribomat.Engine.Rendering.Color color, int width, int height)
    {
        int size = SizeOf(fontFraction, height);
        float textWidth = Raylib.MeasureTextEx(font, text, size, 0).X;
        var at = new Vector2(
            MathF.Round(((area.X + (area.Width / 2)) * width) - (textWidth / 2)),
            MathF.Round(((area.Y + (area.Height / 2)) * height) - (FontSet.LineHeight(size) / 2)));
        Raylib.DrawTextEx(font, text, at, size, 0, Convert.ToRaylib(color));
    }

    /// <summary>The logo's words, rasterised.</summary>
    public readonly record struct Prepared(PreparedFont? Title, PreparedFont? Tagline);
}
