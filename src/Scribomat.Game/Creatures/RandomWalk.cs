using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;

namespace Scribomat.Game.Creatures;

/// <summary>Walks to a random spot of the mesh within its range, rests there a while, and goes on.</summary>
public sealed class RandomWalk : Component
{
    public float Range = 20f;
    public float RestMin = 1f;
    public float RestMax = 6f;
    public NavMeshAgent? agent;

    private float nextWalk;

    protected override void Start() => agent ??= GetComponent<NavMeshAgent>();

    protected override void Update()
    {
        if (agent == null || !agent.IsOnNavMesh || !MeshPoints.Arrived(agent)) return;
        if (nextWalk == 0f)
        {
            nextWalk = Time.Time + World.Random.Range(RestMin, RestMax);
            return;
        }
        if (Time.Time < nextWalk) return;
        nextWalk = 0f;
        if (MeshPoints.Near(World.Random, Transform.Position, Range, out var to)) agent.SetDestination(to);
    }
}
