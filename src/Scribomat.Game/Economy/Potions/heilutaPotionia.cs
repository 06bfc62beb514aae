/*
 * Moves the object along an axis by the cosine of the clock while turning it about Z.
 */
using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Economy.Potions;

/// <summary>A bottle that bobs in place and turns slowly.</summary>
public sealed class heilutaPotionia : Component
{
    public Vector3 axis = Vector3.UnitZ;
    public float amplitude = 0.02f;

    /// <summary>
    /// Normalising a zero vector would give NaN positions; a zero axis only stops the bobbing.
    /// </summary>
    protected override void Start() => axis = axis.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(axis);

    protected override void Update()
    {
        Transform.LocalPosition = amplitude * axis * MathF.Cos(Time.Time);
        Transform.Rotate(Vector3.UnitZ, -20f * Time.DeltaTime);
    }
}
