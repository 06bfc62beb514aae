using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Player.Appearance;

/// <summary>Body language: each figure stands in one of the idle sets, drawn when it is made.</summary>
public sealed class Elekieli : Component
{
    public Animator? Animator;
    public AnimatorController[] Kontrollerit = [];

    protected override void Awake()
    {
        if (Animator is null || Kontrollerit.Length == 0) return;
        Animator.Controller = Kontrollerit[World.GetSystem<StanceDraws>().Next(Kontrollerit.Length)];
    }
}
