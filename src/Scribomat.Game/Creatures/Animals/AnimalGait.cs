using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;

namespace Scribomat.Game.Creatures.Animals;

/// <summary>An animal's walk follows its agent: the animator's flag is on while the agent moves.</summary>
public sealed class AnimalGait : Component
{
    public const string Moving = "moving";

    private NavMeshAgent? agent;
    private Animator? animator;

    protected override void Start()
    {
        agent = GetComponent<NavMeshAgent>();
        animator = GetComponentInChildren<Animator>();
    }

    protected override void Update()
    {
        if (agent != null && animator != null) animator.SetBool(Moving, agent.Velocity.LengthSquared() > 0.01f);
    }
}
