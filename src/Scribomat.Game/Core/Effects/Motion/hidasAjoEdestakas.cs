using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Motion;

/// <summary>Drifts very slowly towards the world's back.</summary>
public sealed class hidasAjoEdestakas : Component
{
    private static readonly Vector3 Back = new(0f, 0f, -1f);

    protected override void Update() => Transform.Position += Back * 0.024f * Time.DeltaTime;
}
