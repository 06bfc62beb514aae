using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Motion;

/// <summary>Slides along its own right axis at one unit a second.</summary>
public sealed class CHALLENGEmove : Component
{
    protected override void Update() => Transform.Translate(new Vector3(1f * Time.DeltaTime, 0f, 0f));
}
