using System.Numerics;
using Scribomat.Engine.Core;
using static Scribomat.Engine.Core.Rotations;

namespace Scribomat.Game.Core.Effects.Motion;

/// <summary>A test body: the movement keys drive it forward and turn it, a fixed amount per physics step.</summary>
public sealed class Player : Component
{
    public float speed = 1f;
    public float turnSpeed = 0.5f;

    protected override void FixedUpdate()
    {
        Transform.Translate(new Vector3(0f, 0f, Input.GetAxis("Vertical") * speed));
        Transform.RotateAround(Transform.Position, Vector3.UnitY, Input.GetAxis("Horizontal") * turnSpeed * Rad2Deg);
    }
}
