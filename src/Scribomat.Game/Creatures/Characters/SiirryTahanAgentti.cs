/*
 * Sends the agent to Kohta once, in Start; an agent not yet on the mesh then is not sent later.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>Goes to its spot as the scene starts.</summary>
public sealed class SiirryTahanAgentti : Component
{
    public NavMeshAgent? agent;
    public Transform? Kohta;

    protected override void Start()
    {
        agent ??= GetComponent<NavMeshAgent>();
        if (agent != null && Kohta != null && agent.IsOnNavMesh) agent.SetDestination(Kohta.Position);
    }
}
