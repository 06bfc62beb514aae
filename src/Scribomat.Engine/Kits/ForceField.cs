using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Kits;

/// <summary>
/// A box volume (Size in the object's local space) that pushes or turns the bodies inside it every fixed step
/// by <see cref="ForcePower"/>, which game code may change at any time.
/// </summary>
public sealed class ForceField : Component
{
    public float ForcePower { get; set; }

    public ForceFieldKind Kind { get; set; } = ForceFieldKind.Directional;

    /// <summary>Direction in the field's local space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitZ;

    public Vector3 Size { get; set; } = Vector3.One;

    public bool Contains(Vector3 world)
    {
        var l = Transform.InverseTransformPoint(world);
        var h = Size * 0.5f;
        return MathF.Abs(l.X) <= h.X && MathF.Abs(l.Y) <= h.Y && MathF.Abs(l.Z) <= h.Z;
    }

    protected internal override void FixedUpdate()
    {
        if (ForcePower == 0) return;
        var dir = Direction.LengthSquared() > 1e-12f ? Vector3.Normalize(Transform.TransformDirection(Direction)) : Vector3.Zero;
        foreach (var body in World.FindObjectsOfType<IForceFieldBody>())
        {
            if (!Contains(body.Position)) continue;
            switch (Kind)
            {
                case ForceFieldKind.Directional:
                    body.AddForce(dir * ForcePower);
                    break;
                case ForceFieldKind.Radial:
                    var away = body.Position - Transform.Position;
                    if (away.LengthSquared() > 1e-12f) body.AddForce(Vector3.Normalize(away) * ForcePower);
                    break;
                case ForceFieldKind.Torque:
                    body.AddTorque(dir * ForcePower);
                    break;
            }
        }
    }
}
