using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Castle.Triggers;

namespace Scribomat.Game.Castle.Monsters.Wolves;

/// <summary>The line across the snowfield: a player walking over it lets the wolves out.</summary>
public sealed class WolfTrigger : Component
{
    public SceneObject? OSuusWinter;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.Name == BodyNames.Player) OSuusWinter?.GetComponent<WolfMaster>()?.ReleaseTheHounds();
    }
}
