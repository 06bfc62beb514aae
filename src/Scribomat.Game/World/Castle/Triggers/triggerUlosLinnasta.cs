/*
 * Gives the ActionButtonTrigger base the player's body name and the canvas object it uses as
 * button, with UsesPanel off.
 */
using Scribomat.Engine;

namespace Scribomat.Game.Castle;

/// <summary>The way-out button alone, without the panel.</summary>
public sealed class triggerUlosLinnasta : ActionButtonTrigger
{
    public SceneObject? lukittuOviNappiCanvasUI;

    protected override string BodyName => BodyNames.Player;
    protected override SceneObject? ButtonObject => lukittuOviNappiCanvasUI;
    protected override bool UsesPanel => false;
}
