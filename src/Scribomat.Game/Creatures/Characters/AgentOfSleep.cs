using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;
using Scribomat.Game.Story.Cast;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>Someone of a dream who sets off for his goal as the scene starts, walking when told to.</summary>
public sealed class AgentOfSleep : Component
{
    public NavMeshAgent? agent;
    public Transform? Paamaara;
    public bool Hamis;
    public Animator? animator;

    protected override void Start()
    {
        agent ??= GetComponent<NavMeshAgent>();
        animator ??= GetComponent<Animator>();
        if (agent != null && Paamaara != null && agent.IsOnNavMesh) agent.SetDestination(Paamaara.Position);
        if (Hamis) animator?.SetTrigger(CastTriggers.Kavele);
    }
}
