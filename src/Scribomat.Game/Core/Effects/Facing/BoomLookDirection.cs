using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Facing;

/// <summary>Turns about the vertical only to face its target, staying level when the target is above or below.</summary>
public sealed class BoomLookDirection : Component
{
    public Transform? target;

    protected override void Update()
    {
        if (target == null) return;
        var t = target.Position;
        Transform.LookAt(new Vector3(t.X, Transform.Position.Y, t.Z));
    }
}
