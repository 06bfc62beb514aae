using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Motion;

/// <summary>Turns about its up axis: slowly, fast the other way, or at party speed.</summary>
public sealed class rotateRight : Component
{
    public bool nopeasti;
    public bool PartyOn;
    public bool alku;

    protected override void Update()
    {
        float rate = PartyOn ? -4f : nopeasti ? -14f : alku ? 8f : 1f;
        Transform.Rotate(Vector3.UnitY, rate * Time.DeltaTime);
    }
}
