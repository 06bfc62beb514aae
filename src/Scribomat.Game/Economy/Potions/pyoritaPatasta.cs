using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Economy.Potions;

/// <summary>Stirs: turns slowly round the world's up.</summary>
public sealed class pyoritaPatasta : Component
{
    protected override void Update() => Transform.Rotate(Vector3.UnitY, -2f * Time.DeltaTime, Scribomat.Engine.Core.Space.World);
}
