
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Triggers;

/// <summary>The writing-machine button: shown when the player walks up, and the opening tutorial is told.</summary>
public sealed class triggerScribomat : ActionButtonTrigger
{
    public SceneObject? kynomattiNappiCanvasUI;
    public SceneObject? OS;

    protected override string BodyName => BodyNames.Player;
    protected override SceneObject? ButtonObject => kynomattiNappiCanvasUI;
    protected override bool OnEnterOnly => true;

    protected override void Shown()
    {
        ActionPanel?.GetComponent<Animator>()?.SetTrigger("nayta");
        OS?.SendMessage("SaavuttuKynomattielle");
    }
}
