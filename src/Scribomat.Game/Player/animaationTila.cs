using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Player;

/// <summary>A diagnostic on the cat: says when its second animation layer idles.</summary>
public sealed class animaationTila : Component
{
    protected override void FixedUpdate()
    {
        var animator = GetComponent<Animator>();
        if (animator is { LayerCount: > 1 } && animator.GetCurrentStateName(1) == CatMaster.Idle) World.Log.Write("IDLE CAT");
    }
}
