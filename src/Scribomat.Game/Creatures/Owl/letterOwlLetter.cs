/*
 * Start hides OWLSET, triggers the letter animation on Owl and sends the agent to LetterOwlPlace;
 * Update repeats the order while walking is true, and ReadOwlLetter opens the letter.
 */
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;
using Scribomat.Game.Creatures.Figures;

namespace Scribomat.Game.Creatures.Owl;

/// <summary>The owl the letter poll shows: it walks to its place by the desk with the letter.</summary>
public sealed class letterOwlLetter : Component
{
    public SceneObject? Owl;
    public SceneObject? OWLSET;
    public SceneObject? LetterOwlPlace;
    public NavMeshAgent? agent;
    public bool walking;

    protected override void Start()
    {
        agent ??= GetComponent<NavMeshAgent>();
        OWLSET?.SetActive(false);
        var animator = Owl?.GetComponent<Animator>();
        if (animator != null)
        {
            // Clears a pending trigger so that it is set afresh.
            animator.ResetTrigger(OwlFigure.LetterTrigger);
            animator.SetTrigger(OwlFigure.LetterTrigger);
        }
        walking = true;
        Walk();
    }

    protected override void Update()
    {
        // Repeated each frame, so an agent that becomes active only after Start still sets off,
        // and a moved place is followed.
        if (walking) Walk();
    }

    private void Walk()
    {
        if (agent != null && agent.IsActiveAndEnabled && LetterOwlPlace != null) agent.SetDestination(LetterOwlPlace.Transform.Position);
    }

    public void ReadOwlLetter() => LetterOwlSeekPlayer.OpenLetter(World);
}
