
/*
 * Draws the progress of a SceneLatari as two boxes, a dark one for the whole bar and a bright one
 * over it whose width follows Slideri.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI;

namespace Scribomat.Game.Core.Loading;

/// <summary>The slider of the downloadable-scene loading screen: a bar that fills with the shown progress.</summary>
public sealed class LoadingProgressBar : Component
{
    public SceneLatari? Source;

    private readonly GuiStyle back = new() { Background = new Color(0.15f, 0.12f, 0.2f, 0.95f) };
    private readonly GuiStyle fill = new() { Background = new Color(0.95f, 0.75f, 0.35f, 1f) };

    protected override void OnGui()
    {
        if (Source == null) return;
        int w = Gui.ScreenWidth, h = Gui.ScreenHeight;
        // Sized in fractions of the screen: at a width of 1000 the bar starts at 200 and is 600
        // wide, so a progress of 0.5 fills 300.
        var r = new Rect(w * 0.2f, h * 0.72f, w * 0.6f, h * 0.03f);
        Gui.Box(r, "", back);
        Gui.Box(new Rect(r.X, r.Y, r.Width * Math.Clamp(Source.Slideri, 0f, 1f), r.Height), "", fill);
    }
}
