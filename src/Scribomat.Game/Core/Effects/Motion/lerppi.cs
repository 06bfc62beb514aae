using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Motion;

/// <summary>Follows its target, closing a share of the gap every frame.</summary>
public sealed class lerppi : Component
{
    public Transform? Target;
    public bool hidasLerppiEdesTakas;

    protected override void Update()
    {
        if (Target == null) return;
        float f = Math.Min(1f, Time.DeltaTime * (hidasLerppiEdesTakas ? 1.45f : 2.9f));
        Transform.Position += (Target.Position - Transform.Position) * f;
    }
}
