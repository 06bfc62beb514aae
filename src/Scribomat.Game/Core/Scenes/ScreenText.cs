using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI;

namespace Scribomat.Game.Core.Scenes;

/// <summary>A text label on the screen, placed by fractions of the screen width and height.</summary>
public sealed class ScreenText : Component
{
    public string Text = "";

    /// <summary>Left, top, width and height as fractions of the screen.</summary>
    public Rect Area = new(0, 0, 1, 0.1f);

    /// <summary>Font size as a fraction of the screen height.</summary>
    public float FontFraction = 0.04f;

    public Color Color = Color.White;
    public TextAnchor Alignment = TextAnchor.MiddleCenter;
    public bool Bold;

    /// <summary>Text that players typed is shown as it is, never as markup.</summary>
    public bool Literal;

    private readonly GuiStyle style = new() { WordWrap = true };

    protected override void OnGui()
    {
        if (Text.Length == 0) return;
        int w = Gui.ScreenWidth, h = Gui.ScreenHeight;
        style.FontSize = Math.Max(10, (int)(h * FontFraction));
        style.TextColor = Color;
        style.Alignment = Alignment;
        style.Bold = Bold;
        style.RichText = !Literal;
        Gui.Label(new Rect(Area.X * w, Area.Y * h, Area.Width * w, Area.Height * h), Text, style);
    }
}
