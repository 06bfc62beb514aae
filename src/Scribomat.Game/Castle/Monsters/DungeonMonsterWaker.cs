using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Castle.Triggers;

namespace Scribomat.Game.Castle.Monsters;

/// <summary>A volume that wakes the dungeon's monster the first time the player walks into it.</summary>
public sealed class DungeonMonsterWaker : Component
{
    public SceneObject? Monsu;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Name is BodyNames.Player or BodyNames.Cat) HerataMonsteri();
    }

    public void HerataMonsteri()
    {
        if (Monsu != null && !Monsu.ActiveSelf) Monsu.SetActive(true);
    }
}
