using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Motion;

/// <summary>Turns a picture about its z axis at 44 degrees a second of game time.</summary>
public sealed class PyoritaKuviota : Component
{
    public Transform? kuvio;

    private float angle;

    protected override void Update()
    {
        if (kuvio == null) return;
        angle = Time.Time * 44f % 360f;
        kuvio.EulerAngles = new Vector3(0f, 0f, angle);
    }
}
