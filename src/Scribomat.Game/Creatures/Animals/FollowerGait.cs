using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Game.Story.Cast;

namespace Scribomat.Game.Creatures.Animals;

/// <summary>
/// A story figure that follows the player walks while it follows and stands while it waits: the cast's walk, once
/// started by a trigger, runs until a stop trigger, and the follow rule gives none.
/// </summary>
public sealed class FollowerGait : Component
{
    private BehaviourFollow? follow;
    private Animator? animator;
    private bool walking;

    protected override void Start()
    {
        follow = GetComponent<BehaviourFollow>();
        animator = GetComponent<Animator>();
    }

    protected override void Update()
    {
        if (follow == null || animator == null || !follow.SeuraaPelaajaaNyt || follow.following == walking) return;
        walking = follow.following;
        animator.SetTrigger(walking ? CastTriggers.Kavelyyn : CastTriggers.Idleksi);
    }
}
