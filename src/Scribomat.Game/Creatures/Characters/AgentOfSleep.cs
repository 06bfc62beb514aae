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

    private bool heading;

    protected override void Start()
    {
        agent ??= GetComponent<NavMeshAgent>();
        animator ??= GetComponent<Animator>();
        heading = Paamaara != null;
        Update();
        if (Hamis) animator?.SetTrigger(CastTriggers.Kavele);
    }

    // Woken with its dream, it may start before its agent stands on the mesh: it sets off as soon as it does.
    protected override void Update()
    {
        if (!heading || agent == null || !agent.IsOnNavMesh) return;
        heading = false;
        agent.SetDestination(Paamaara!.Position);
    }
}
