using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Motion;

/// <summary>Creeps backwards along its own forward axis.</summary>
public sealed class MoveMe : Component
{
    protected override void Update() => Transform.Translate(new Vector3(0f, 0f, -0.04f * Time.DeltaTime));
}
