using System.Numerics;

namespace Scribomat.Engine;

/// <summary>What a character controller's hit callback is told about the collider it touched while moving.</summary>
public sealed class ControllerColliderHit
{
    public required Collider Collider { get; init; }

    public SceneObject SceneObject => Collider.SceneObject;

    public Transform Transform => Collider.Transform;

    public Vector3 Point { get; init; }

    public Vector3 Normal { get; init; }

    public Vector3 MoveDirection { get; init; }

    public float MoveLength { get; init; }
}
