using Scribomat.Engine;

namespace Scribomat.Game.Castle;

/// <summary>The door button of the player in cat form.</summary>
public sealed class triggerLukittuOviCat : ActionButtonTrigger
{
    public SceneObject? lukittuOviNappiCanvasUI;

    protected override string BodyName => BodyNames.PlayerCat;
    protected override SceneObject? ButtonObject => lukittuOviNappiCanvasUI;
    protected override bool Relayout => true;
}
