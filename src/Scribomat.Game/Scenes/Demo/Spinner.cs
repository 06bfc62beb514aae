
using Scribomat.Engine.Core;

namespace Scribomat.Game.Scenes.Demo;

/// <summary>Turns its object slowly about the vertical axis.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond { get; set; } = 30f;

    protected override void Update() => Transform.Rotate(new System.Numerics.Vector3(0, DegreesPerSecond * Time.DeltaTime, 0));
}
