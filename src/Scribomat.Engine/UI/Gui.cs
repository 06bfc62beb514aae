using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI.Drawing;

namespace Scribomat.Engine.UI;

/// <summary>Immediate-mode controls for OnGui, drawn in screen pixels on the current world.</summary>
public static class Gui
{
    private static GuiContext Context => (World.Current ?? throw new InvalidOperationException("No world is running.")).Gui;

    public static GuiSkin Skin
    {
        get => Context.Skin;
        set => Context.Skin = value;
    }

    public static Color Color
    {
        get => Context.Color;
        set => Context.Color = value;
    }

    public static void Box(Rect r, string text, GuiStyle? style = null) => Context.Box(r, text, style);

    public static void Label(Rect r, string text, GuiStyle? style = null) => Context.Label(r, text, style);

    /// <summary>True once, on the release inside after a press inside.</summary>
    public static bool Button(Rect r, string text, GuiStyle? style = null) => Context.Button(r, text, style);

    public static bool ImageButton(Rect r, string image, GuiStyle? style = null) => Context.ImageButton(r, image, style);

    /// <summary>True in every frame it is held down.</summary>
    public static bool RepeatButton(Rect r, string text, GuiStyle? style = null) => Context.RepeatButton(r, text, style);

    /// <summary>An image drawn to fill its rectangle, true in every frame it is held down.</summary>
    public static bool RepeatImageButton(Rect r, string image, GuiStyle? style = null) => Context.RepeatImageButton(r, image, style);

    public static string TextField(Rect r, string? text, int maxLength = -1, GuiStyle? style = null) =>
        Context.TextField(r, text, maxLength, style);

    /// <summary>A text field of several lines: enter breaks the line.</summary>
    public static string TextArea(Rect r, string? text, int maxLength = -1, GuiStyle? style = null) =>
        Context.TextArea(r, text, maxLength, style);

    public static void DrawTexture(Rect r, string image, ImageScaleMode scaleMode = ImageScaleMode.StretchToFill,
        bool alphaBlend = true, float imageAspect = 0f) => Context.DrawTexture(r, image, scaleMode, alphaBlend, imageAspect);

    public static float HorizontalSlider(Rect r, float value, float leftValue, float rightValue, GuiStyle? slider = null, GuiStyle? thumb = null) =>
        Context.HorizontalSlider(r, value, leftValue, rightValue, slider, thumb);

    /// <summary>True while the pointer is over a retained element that blocks it.</summary>
    public static bool PointerOverUi => Context.PointerOverUi;

    public static int ScreenWidth => Context.ScreenWidth;

    public static int ScreenHeight => Context.ScreenHeight;
}
