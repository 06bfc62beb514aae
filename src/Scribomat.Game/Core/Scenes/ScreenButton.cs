
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI;

namespace Scribomat.Game.Core.Scenes;

/// <summary>
/// A button on the screen that calls public handlers by name on a target object when pressed, as the
/// scenes bind their buttons ("A;B" calls A, then B). Placed by fractions of the screen.
/// </summary>
public sealed class ScreenButton : Component
{
    public string Label = "";
    public Rect Area = new(0.4f, 0.8f, 0.2f, 0.1f);
    public float FontFraction = 0.04f;
    public SceneObject? Target;
    public string Handler = "";
    public Color Background = new(0.36f, 0.24f, 0.1f, 0.95f);
    public Color TextColor = new(1f, 0.93f, 0.78f);

    /// <summary>A picture behind the label in place of the plain fill, when set.</summary>
    public string? BackgroundImage;

    public bool Bold;

    private readonly GuiStyle style = new() { Alignment = TextAnchor.MiddleCenter, WordWrap = true };

    /// <summary>Where the button was drawn in the last frame, in pixels.</summary>
    public Rect PixelRect { get; private set; }

    /// <summary>Presses the button from code (a key that stands for it).</summary>
    public void Press()
    {
        var target = Target ?? SceneObject;
        foreach (var handler in Handler.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (!target.SendMessage(handler)) Debug.LogWarning("No handler " + handler + " on " + target.Name);
        }
    }

    protected override void OnGui()
    {
        int w = Gui.ScreenWidth, h = Gui.ScreenHeight;
        style.FontSize = Math.Max(10, (int)(h * FontFraction));
        style.Background = Background;
        style.TextColor = TextColor;
        style.BackgroundImage = BackgroundImage;
        style.Bold = Bold;
        PixelRect = new Rect(Area.X * w, Area.Y * h, Area.Width * w, Area.Height * h);
        if (Gui.Button(PixelRect, Label, style)) Press();
    }
}
