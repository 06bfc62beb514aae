/*
 * Draws a fixed notice on every GUI pass, with nothing to click or dismiss.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.UI;

namespace Scribomat.Game.Core.Maintenance;

/// <summary>The storage warning.</summary>
public sealed class LastNinja : Component
{
    public const string Warning = "External storage is not available!";

    public GuiSkin? mySkin;

    protected override void OnGui()
    {
        if (mySkin != null) Gui.Skin = mySkin;
        int w = Gui.ScreenWidth, h = Gui.ScreenHeight;
        // Taking 40 from the width leaves 20 pixels free on both sides.
        Gui.Label(new Rect(20, h / 14, w - 40, h * 0.5f), Warning);
    }
}
