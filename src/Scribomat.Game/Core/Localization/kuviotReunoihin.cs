using Scribomat.Engine.Core;
using Scribomat.Engine.UI;

namespace Scribomat.Game.Core.Localization;

/// <summary>Draws the two corner pictures of the menu frame whenever the screen is drawn.</summary>
public sealed class kuviotReunoihin : Component
{
    public string? kuvio;
    public string? kuvio2;

    protected override void OnGui() => new MenuFrame(Gui.ScreenWidth, Gui.ScreenHeight).DrawCorners(kuvio, kuvio2);
}
