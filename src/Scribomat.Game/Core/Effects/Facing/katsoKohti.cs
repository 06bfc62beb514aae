using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Facing;

/// <summary>Turns towards its target at a bounded rate (radians a second), the shorter way round.</summary>
public sealed class katsoKohti : Component
{
    public Transform? target;
    public float speed;

    protected override void Update()
    {
        if (target == null) return;
        var toward = Rotations.RotateTowards(Transform.Forward, target.Position - Transform.Position, speed * Time.DeltaTime);
        Transform.Rotation = Rotations.LookRotation(toward, System.Numerics.Vector3.UnitY);
    }
}
