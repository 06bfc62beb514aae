using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;

namespace Scribomat.Game.Player.Movers;

/// <summary>A keyboard walker on a character capsule: the arrow or WASD axes along its own facing, pressed down by a strong pull.</summary>
public sealed class Move : Component
{
    public float speed = 7f;
    public float gravity = 300f;
    public CharacterController? controller;
    public float horizontal;
    public float vertical;
    public Vector3 moveDirection;

    protected override void Start() => controller ??= GetComponent<CharacterController>();

    protected override void Update()
    {
        horizontal = Input.GetAxis("Horizontal");
        vertical = Input.GetAxis("Vertical");
        moveDirection = Transform.TransformDirection(new Vector3(horizontal, 0f, vertical)) * speed;
        // The pull is this frame's alone: it is not gathered from one frame to the next.
        moveDirection.Y -= gravity * Time.DeltaTime;
        controller?.Move(moveDirection * Time.DeltaTime);
    }
}
