
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI;

namespace Scribomat.Game.Core.Scenes;

/// <summary>A full-screen cover of one colour (the black screens between scenes).</summary>
public sealed class ScreenCover : Component
{
    public Color Color = Color.Black;

    private readonly GuiStyle style = new();

    protected override void OnGui()
    {
        style.Background = Color;
        Gui.Box(new Rect(0, 0, Gui.ScreenWidth, Gui.ScreenHeight), "", style);
    }
}
