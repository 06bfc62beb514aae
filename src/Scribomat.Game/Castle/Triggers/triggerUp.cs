
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Triggers;

/// <summary>The writing-machine button for a rider on the broom.</summary>
public sealed class triggerUp : ActionButtonTrigger
{
    public SceneObject? kynomattiNappiCanvasUI;

    protected override string BodyName => BodyNames.Broom;
    protected override SceneObject? ButtonObject => kynomattiNappiCanvasUI;
    protected override bool Relayout => true;
}
