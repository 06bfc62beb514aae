using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Facing;

/// <summary>Straightens a model set up lying on its side: its local x angle moves to z and x becomes 0.</summary>
public sealed class NollaaInspectorRotation : Component
{
    protected override void Awake()
    {
        var local = Transform.LocalEulerAngles;
        Transform.EulerAngles = new Vector3(0f, local.Y, local.X);
    }
}
