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
    public static void Draw(FontSet fonts, int width, int height)
    {
        var title = Line(fonts, LogoScene.TitleText, LogoScene.TitleArea, LogoScene.TitleFontFraction, bold: true, width, height);
        var tagline = Line(fonts, LogoScene.TaglineText, LogoScene.TaglineArea, LogoScene.TaglineFontFraction, bold: false, width, height);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Convert.ToRaylib(SceneHelpers.Night));
        title.Draw(SceneHelpers.Gold);
        tagline.Draw(SceneHelpers.Parchment);
        Raylib.EndDrawing();
        FontSet.Unload(title.Font);
        FontSet.Unload(tagline.Font);
    }

    // Centred in its area, at the size the scene's text has, in a font of just its letters.
    private static Placed Line(FontSet fonts, string text, Rect area, float fontFraction, bool bold, int width, int height)
    {
        int size = Math.Max(10, (int)(height * fontFraction));
        var font = fonts.LoadJustFor(text, size, bold);
        float textWidth = Raylib.MeasureTextEx(font, text, size, 0).X;
        var at = new Vector2(
            MathF.Round(((area.X + (area.Width / 2)) * width) - (textWidth / 2)),
            MathF.Round(((area.Y + (area.Height / 2)) * height) - (FontSet.LineHeight(size) / 2)));
        return new Placed(font, text, at, size);
    }

    private readonly record struct Placed(Font Font, string Text, Vector2 At, int Size)
    {
        public void Draw(Scribomat.Engine.Rendering.Color color) => Raylib.DrawTextEx(Font, Text, At, Size, 0, Convert.ToRaylib(color));
    }
}
