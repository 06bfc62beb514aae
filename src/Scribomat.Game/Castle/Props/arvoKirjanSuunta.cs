using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Props;

/// <summary>A book that lies at a random turn, so a pile of them looks dropped rather than stacked.</summary>
public sealed class arvoKirjanSuunta : Component
{
    protected override void Start() => Transform.EulerAngles = new Vector3(0f, World.Random.Range(0f, 360f), 0f);
}
