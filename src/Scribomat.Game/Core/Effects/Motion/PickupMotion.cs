using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Motion;

/// <summary>A pickup that bobs along its up direction and spins about it.</summary>
public sealed class PickupMotion : Component
{
    public float SpinSpeed = 90f;
    public float BobSpeed = 1f;
    public float BobDistance = 1f;

    private Vector3 lastBob;

    protected override void Update()
    {
        Transform.Position -= lastBob;
        lastBob = Transform.Up * MathF.Sin(Time.Time * BobSpeed) * BobDistance;
        Transform.Position += lastBob;
        Transform.Rotate(Vector3.UnitY, SpinSpeed * Time.DeltaTime);
    }
}
