using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Motion;

/// <summary>Turns by its direction angles times its speed per second, about the world axes.</summary>
public sealed class rotator : Component
{
    public float speed;
    public Vector3 direction;

    protected override void Update() => Transform.Rotate(direction * Time.DeltaTime * speed, Space.World);
}
