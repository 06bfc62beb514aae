
/*
 * Shows the way-out button while the walking player stays inside and hides it on leaving or
 * disabling, without touching ActionPanel.
 */
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Triggers;

/// <summary>The way-out button alone, without the panel.</summary>
public sealed class triggerUlosLinnasta : ActionButtonTrigger
{
    public SceneObject? lukittuOviNappiCanvasUI;

    protected override string BodyName => BodyNames.Player;
    protected override SceneObject? ButtonObject => lukittuOviNappiCanvasUI;
    protected override bool UsesPanel => false;
}
