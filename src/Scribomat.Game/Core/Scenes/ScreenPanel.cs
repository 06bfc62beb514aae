
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI;

namespace Scribomat.Game.Core.Scenes;

/// <summary>A plain coloured panel on the screen, placed by fractions of the screen.</summary>
public sealed class ScreenPanel : Component
{
    public Rect Area = new(0, 0, 1, 1);
    public Color Color = new(0, 0, 0, 0.5f);

    /// <summary>A picture stretched over the panel in place of the plain fill, when set.</summary>
    public string? Image;

    private readonly GuiStyle style = new();

    protected override void OnGui()
    {
        int w = Gui.ScreenWidth, h = Gui.ScreenHeight;
        style.Background = Color;
        style.BackgroundImage = Image;
        Gui.Box(new Rect(Area.X * w, Area.Y * h, Area.Width * w, Area.Height * h), "", style);
    }
}
