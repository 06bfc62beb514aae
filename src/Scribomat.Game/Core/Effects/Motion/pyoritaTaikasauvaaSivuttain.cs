using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Motion;

/// <summary>A wand on display that turns slowly on its side.</summary>
public sealed class pyoritaTaikasauvaaSivuttain : Component
{
    protected override void Update() => Transform.Rotate(Vector3.UnitY, -10f * Time.DeltaTime);
}
