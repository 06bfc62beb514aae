namespace Scribomat.Engine;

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

    public static bool Button(Rect r, string text, GuiStyle? style = null) => Context.Button(r, text, style);

    public static int ScreenWidth => Context.ScreenWidth;

    public static int ScreenHeight => Context.ScreenHeight;
}
