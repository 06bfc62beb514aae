/*
 * Update leaves the turn to FacingTurns.Face, which does nothing while Target is unset.
 */
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Facing;

/// <summary>Faces its target every frame.</summary>
public sealed class LookAtTarget : Component
{
    public Transform? Target;

    protected override void Update() => FacingTurns.Face(Transform, Target);
}
