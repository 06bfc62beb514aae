using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;

namespace Scribomat.Engine.Tests.Physics;

/// <summary>Moves its body along +X at a speed each fixed step: a controller by Move, a kinematic body by MovePosition.</summary>
internal sealed class ConstantMover : Component
{
    public float Speed { get; set; }

    protected internal override void FixedUpdate()
    {
        var step = new Vector3(Speed * Time.FixedDeltaTime, 0, 0);
        if (GetComponent<CharacterController>() is { } cc) cc.Move(step);
        else if (GetComponent<Rigidbody>() is { } rb) rb.MovePosition(rb.Position + step);
    }
}
