using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Physics;

/// <summary>What a collision callback is told about the other body.</summary>
public sealed class Collision
{
    /// <summary>The other object's collider.</summary>
    public required Collider Collider { get; init; }

    public SceneObject SceneObject => Collider.SceneObject;

    public Transform Transform => Collider.Transform;

    /// <summary>The other object's rigid body, if it has one.</summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>Velocity of the other body relative to the one told.</summary>
    public Vector3 RelativeVelocity { get; init; }

    /// <summary>A point where the two touch.</summary>
    public Vector3 Point { get; init; }

    /// <summary>Contact normal, pointing from the other body towards the one told.</summary>
    public Vector3 Normal { get; init; }
}
