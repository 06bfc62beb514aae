using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>A villain of the Grim mountains who keeps after his target while told to.</summary>
public sealed class GrimPahis : Component
{
    public NavMeshAgent? agent;
    public Transform? Targetti;
    public bool SeuraaTargettia;

    protected override void Start() => agent ??= GetComponent<NavMeshAgent>();

    protected override void Update()
    {
        if (SeuraaTargettia && agent != null && Targetti != null && agent.IsOnNavMesh) agent.SetDestination(Targetti.Position);
    }
}
