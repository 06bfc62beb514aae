
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Triggers;

/// <summary>The door button of the player in cat form.</summary>
public sealed class triggerLukittuOviCat : ActionButtonTrigger
{
    public SceneObject? lukittuOviNappiCanvasUI;

    protected override string BodyName => BodyNames.PlayerCat;
    protected override SceneObject? ButtonObject => lukittuOviNappiCanvasUI;
    protected override bool Relayout => true;
}
