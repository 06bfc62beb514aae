using Scribomat.Engine.Core;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Localization;

namespace Scribomat.Game.Core.Effects.ScreenFit;

/// <summary>Draws the two corner pictures of the menu frame.</summary>
public sealed class kuviotReunoihin : Component
{
    public string? kuvio;
    public string? kuvio2;

    protected override void OnGui() => new MenuFrame(Gui.ScreenWidth, Gui.ScreenHeight).DrawCorners(kuvio, kuvio2);
}
