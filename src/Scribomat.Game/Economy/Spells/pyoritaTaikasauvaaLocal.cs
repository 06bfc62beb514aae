using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Economy.Spells;

/// <summary>Holds its object at its parent's origin.</summary>
public sealed class pyoritaTaikasauvaaLocal : Component
{
    protected override void Update() => Transform.LocalPosition = Vector3.Zero;
}
