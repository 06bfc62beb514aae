using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Castle.Triggers;

namespace Scribomat.Game.Core.Effects.Activation;

/// <summary>Hides a button while the player stands in this volume.</summary>
public sealed class TriggerButtonRemover : Component
{
    public SceneObject? ButtonToBeHidden;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.Name == BodyNames.Player) ButtonToBeHidden?.SetActive(false);
    }
}
