using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Physics;

/// <summary>Where a ray or a swept sphere met a collider.</summary>
public struct RaycastHit
{
    public Vector3 Point { get; set; }

    /// <summary>Surface normal at the point, pointing out of the collider.</summary>
    public Vector3 Normal { get; set; }

    /// <summary>Distance from the cast's origin along its direction.</summary>
    public float Distance { get; set; }

    public Collider Collider { get; set; }

    public readonly Transform Transform => Collider.Transform;

    public readonly SceneObject SceneObject => Collider.SceneObject;

    public readonly Rigidbody? Rigidbody => Collider.AttachedRigidbody;

}
