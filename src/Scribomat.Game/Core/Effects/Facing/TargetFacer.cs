using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Facing;

/// <summary>Faces its target every frame: the seer, the goblin watchers and the cameras that keep an eye on something.</summary>
public abstract class TargetFacer : Component
{
    public Transform? target;

    protected override void Update() => FacingTurns.Face(Transform, target);
}
