
using Scribomat.Engine.Core;

namespace Scribomat.Game.Scenes.Startup;

/// <summary>Turns the logo machine slowly about its upright axis.</summary>
public sealed class LogoTurn : Component
{
    public float DegreesPerSecond = 24f;

    protected override void Update() => Transform.Rotate(new System.Numerics.Vector3(0, DegreesPerSecond * Time.DeltaTime, 0));
}
