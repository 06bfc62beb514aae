
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Triggers;

/// <summary>A back-to-the-room button whose panel stays up after the player has left.</summary>
public sealed class triggerTakaisinHuoneeseen1 : ActionButtonTrigger
{
    public SceneObject? lukittuOviNappiCanvasUI;

    protected override string BodyName => BodyNames.Player;
    protected override SceneObject? ButtonObject => lukittuOviNappiCanvasUI;
    protected override bool KeepsPanelOnLeave => true;
}
