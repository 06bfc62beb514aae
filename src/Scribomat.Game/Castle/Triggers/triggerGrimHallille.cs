
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Triggers;

/// <summary>The Grim hall door button for the cat body.</summary>
public sealed class triggerGrimHallille : ActionButtonTrigger
{
    public SceneObject? lukittuOviNappiCanvasUI;

    protected override string BodyName => BodyNames.Cat;
    protected override SceneObject? ButtonObject => lukittuOviNappiCanvasUI;
}
