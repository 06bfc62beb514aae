using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>The volume over the roofs: a player flying into it calls the dragon.</summary>
public sealed class DragonCall : Component
{
    public SceneObject? events;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Name is Scenes.Kit.PlayerRig.PlayerName or "OmaBroom") events?.SendMessage(nameof(lohhariEvents.aktivoiLohhari));
    }
}
