using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Physics;

/// <summary>What a character controller's hit callback is told about the collider it touched while moving.</summary>
public sealed class ControllerColliderHit
{
    public required Collider Collider { get; init; }

    /// <summary>The controller that moved.</summary>
    public CharacterController? Controller { get; init; }

    public SceneObject SceneObject => Collider.SceneObject;

    public Transform Transform => Collider.Transform;

    /// <summary>Tag of the object touched.</summary>
    public string Tag => Collider.SceneObject.Tag;

    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>The touched point on the collider's surface.</summary>
    public Vector3 Point { get; init; }

    /// <summary>Surface normal at the point, pointing towards the controller.</summary>
    public Vector3 Normal { get; init; }

    public Vector3 MoveDirection { get; init; }

    public float MoveLength { get; init; }
}
