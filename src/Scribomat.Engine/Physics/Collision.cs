using System.Numerics;

namespace Scribomat.Engine;

/// <summary>What a collision callback is told about the other body.</summary>
public sealed class Collision
{
    public required Collider Collider { get; init; }

    public SceneObject SceneObject => Collider.SceneObject;

    public Transform Transform => Collider.Transform;

    public Vector3 RelativeVelocity { get; init; }

    public Vector3 Point { get; init; }

    public Vector3 Normal { get; init; }
}
