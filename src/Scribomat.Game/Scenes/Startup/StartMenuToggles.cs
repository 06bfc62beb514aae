/*
 * Draws the two switches anew at each GUI pass and passes a click to the alkuValikko in Menu. No
 * state is kept here: the captions read Menu's own flags, so they follow a change made elsewhere
 * too. Without a Menu nothing is drawn.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Startup;

namespace Scribomat.Game.Scenes.Startup;

/// <summary>The start menu's two switches, online play and visual effects, drawn as buttons that show their state.</summary>
public sealed class StartMenuToggles : Component
{
    public alkuValikko? Menu;

    private readonly GuiStyle style = new() { Alignment = TextAnchor.MiddleCenter, Background = new Color(0.16f, 0.13f, 0.22f, 0.9f), TextColor = new Color(0.92f, 0.88f, 0.8f) };

    protected override void OnGui()
    {
        if (Menu == null) return;
        int w = Gui.ScreenWidth, h = Gui.ScreenHeight;
        // Whole-number division: a height of 720 gives 21, and 10 is the least.
        style.FontSize = Math.Max(10, h / 34);
        if (Gui.Button(new Rect(w * 0.03f, h * 0.86f, w * 0.2f, h * 0.08f), "Online play: " + (Menu.toggle2 ? "on" : "off"), style))
            Menu.ToggleOnline();
        if (Gui.Button(new Rect(w * 0.25f, h * 0.86f, w * 0.2f, h * 0.08f), "Effects: " + (Menu.toggleVFX ? "on" : "off"), style))
            Menu.ToggleVisualEffects();
    }
}
