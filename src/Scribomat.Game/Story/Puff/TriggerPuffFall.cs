using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Story.Puff;

/// <summary>The courtyard's spot where Puff falls out of the sky while the player stands there.</summary>
public sealed class TriggerPuffFall : Component
{
    public PuffSickEvents? events;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.Name == PlayerRig.PlayerName) events?.PuffFalls();
    }
}
