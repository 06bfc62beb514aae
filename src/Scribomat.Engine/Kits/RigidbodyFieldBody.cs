using System.Numerics;

namespace Scribomat.Engine;

/// <summary>
/// Lets force fields push the rigid body on this object: put it beside the body (or call
/// <see cref="For"/>). Pushes arrive as continuous forces and torques, so heavier bodies move less.
/// </summary>
public sealed class RigidbodyFieldBody : Component, IForceFieldBody
{
    private Rigidbody? body;

    private Rigidbody? Body => EngineObject.IsLive(body) ? body : body = GetComponent<Rigidbody>();

    public Vector3 Position => Body is Rigidbody b ? b.Position : Transform.Position;

    public void AddForce(Vector3 force) => Body?.AddForce(force);

    public void AddTorque(Vector3 torque) => Body?.AddTorque(torque);

    /// <summary>The rigid body's adapter, added when it has none yet.</summary>
    public static RigidbodyFieldBody For(Rigidbody rigidbody) =>
        rigidbody.GetComponent<RigidbodyFieldBody>() ?? rigidbody.SceneObject.AddComponent<RigidbodyFieldBody>();
}
