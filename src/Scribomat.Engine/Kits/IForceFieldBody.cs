using System.Numerics;

namespace Scribomat.Engine.Kits;

/// <summary>A body that force fields push; rigid bodies are one.</summary>
public interface IForceFieldBody
{
    Vector3 Position { get; }

    void AddForce(Vector3 force);

    void AddTorque(Vector3 torque);
}
