using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>Starts somewhere near where it was put, then heads for the closed door if there is one.</summary>
public sealed class testiBoksi : Component
{
    public const float Scatter = 4f;
    public const string DoorName = "OviKiinni (1)";

    public NavMeshAgent? agent;

    protected override void Awake()
    {
        if (MeshPoints.Near(World.Random, Transform.Position, Scatter, out var at)) Transform.Position = at;
    }

    protected override void Start()
    {
        agent ??= GetComponent<NavMeshAgent>();
        if (agent == null) return;
        agent.Enabled = true;
        if (Find(DoorName) is { } door && agent.IsOnNavMesh) agent.SetDestination(door.Transform.Position);
    }
}
