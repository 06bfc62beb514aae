using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Economy.Spells;

/// <summary>A displayed wand that sways along an axis and turns slowly.</summary>
public sealed class pyoritaTaikasauvaa : Component
{
    public Vector3 axis = Vector3.UnitY;

    protected override void Start() => axis = axis.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(axis);

    protected override void Update()
    {
        Transform.LocalPosition = axis * MathF.Cos(Time.Time) * 0.12f;
        Transform.Rotate(Vector3.UnitY, -20f * Time.DeltaTime);
    }
}
