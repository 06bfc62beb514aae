using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Story.Cast;

/// <summary>
/// Turns a character's head toward a target after the animation has posed it: <see cref="weight"/> blends from the
/// head's own pose (0) to looking straight at the target (1), and the turn never passes <see cref="maxAngle"/>.
/// </summary>
public sealed class LookAtRig : Component
{
    public Transform? head;
    public Transform? target;
    public float weight = 1f;
    public float maxAngle = 75f;

    /// <summary>Where the head would look now, for the tests and the cameras: its forward in the world.</summary>
    public Vector3 Gaze => head?.Forward ?? Transform.Forward;

    /// <summary>Looks at a new target (null: straight ahead again).</summary>
    public void LookAt(Transform? newTarget) => target = newTarget;

    protected override void LateUpdate()
    {
        if (head == null) return;
        var rest = Quaternion.Identity;
        if (target == null || target.SceneObject.IsDestroyed || weight <= 0f)
        {
            head.LocalRotation = rest;
            return;
        }
        var toTarget = target.Position - head.Position;
        if (toTarget.LengthSquared() < 1e-6f) return;
        var parent = head.Parent?.Rotation ?? Quaternion.Identity;
        var wanted = Quaternion.Inverse(parent) * Rotations.LookRotation(toTarget);
        float angle = Rotations.Angle(rest, wanted);
        if (angle > maxAngle) wanted = Quaternion.Slerp(rest, wanted, maxAngle / angle);
        head.LocalRotation = Quaternion.Slerp(rest, wanted, Math.Clamp(weight, 0f, 1f));
    }
}
