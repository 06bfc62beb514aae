using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Props;

/// <summary>A harp that tumbles slowly in the air, 8 degrees a second about every axis.</summary>
public sealed class pyoritaHarppua : Component
{
    public Vector3 v;

    /// <summary>Set in scenes but not read.</summary>
    public float speed = 15f;

    /// <summary>Kept for the scenes; not read.</summary>
    public float f;

    protected override void FixedUpdate()
    {
        float step = 8f * Time.FixedDeltaTime;
        v += new Vector3(step, step, step);
        Transform.EulerAngles = v;
    }
}
