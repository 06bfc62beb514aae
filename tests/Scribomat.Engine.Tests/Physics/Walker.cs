using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;

namespace Scribomat.Engine.Tests.Physics;

/// <summary>Walks a character controller the way a first-person controller does: a walk speed, gravity, a small push down on the ground.</summary>
internal sealed class Walker : Component
{
    public Vector3 WalkVelocity { get; set; }

    public float VerticalSpeed { get; set; }

    public float Gravity { get; set; } = 20f;

    public CollisionFlags LastFlags { get; private set; }

    public float HighestFoot { get; private set; } = float.NegativeInfinity;

    public List<ControllerColliderHit> Hits { get; } = new();

    public CharacterController Controller => GetComponent<CharacterController>()!;

    /// <summary>Height of the capsule's lowest point.</summary>
    public float Foot => Controller.Bounds.Min.Y;

    protected internal override void FixedUpdate()
    {
        float dt = Time.FixedDeltaTime;
        var cc = Controller;
        if (cc.IsGrounded && VerticalSpeed < 0f) VerticalSpeed = -0.75f * MathF.Max(WalkVelocity.Length(), 1f);
        VerticalSpeed -= Gravity * dt;
        LastFlags = cc.Move((WalkVelocity + new Vector3(0f, VerticalSpeed, 0f)) * dt);
        HighestFoot = MathF.Max(HighestFoot, Foot);
    }

    /// <summary>The controller's grounded flag as each hit callback saw it.</summary>
    public List<bool> GroundedAtHit { get; } = new();

    protected internal override void OnControllerColliderHit(ControllerColliderHit hit)
    {
        Hits.Add(hit);
        GroundedAtHit.Add(Controller.IsGrounded);
    }
}
