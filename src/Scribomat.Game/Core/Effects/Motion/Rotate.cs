using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Motion;

/// <summary>Turns about its up axis at its speed, or slowly about its down axis.</summary>
public sealed class Rotate : Component
{
    public bool eriSuunta;
    public int speed = 30;

    protected override void Update()
    {
        if (eriSuunta) Transform.Rotate(-Vector3.UnitY, 2.4f * Time.DeltaTime);
        else Transform.Rotate(Vector3.UnitY, speed * Time.DeltaTime);
    }
}
