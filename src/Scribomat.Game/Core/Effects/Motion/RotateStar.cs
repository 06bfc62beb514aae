using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Motion;

/// <summary>A star on the screen that turns slowly clockwise.</summary>
public sealed class RotateStar : Component
{
    protected override void Update() => Transform.Rotate(Vector3.UnitZ, -8f * Time.DeltaTime);
}
