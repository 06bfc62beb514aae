using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Motion;

/// <summary>Tumbles: about its up axis, and half as fast about its right axis.</summary>
public sealed class OrbitAndRotate : Component
{
    public float RotationSpeed = 100f;

    /// <summary>Set in scenes but not read.</summary>
    public float OrbitDegrees = 1f;

    protected override void Update()
    {
        Transform.Rotate(Vector3.UnitY, RotationSpeed * Time.DeltaTime);
        Transform.Rotate(Vector3.UnitX, RotationSpeed * Time.DeltaTime * 0.5f);
    }
}
