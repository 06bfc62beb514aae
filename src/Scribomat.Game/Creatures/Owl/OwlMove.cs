using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;

namespace Scribomat.Game.Creatures.Owl;

/// <summary>One of the owl's movement behaviours: only the active one steers the agent.</summary>
public abstract class OwlMove : Component
{
    public bool Active;
    public NavMeshAgent? navAgent;

    protected PolloAnimDetector? Owl => GetComponent<PolloAnimDetector>();

    protected override void Awake() => navAgent ??= GetComponent<NavMeshAgent>();

    /// <summary>The owl's place on the mesh: distances are measured there, not up in the air.</summary>
    protected System.Numerics.Vector3 Here => navAgent?.NextPosition ?? Transform.Position;

    protected void Go(System.Numerics.Vector3 target, float speed)
    {
        if (navAgent == null || !navAgent.IsActiveAndEnabled) return;
        navAgent.Speed = speed;
        navAgent.SetDestination(target);
        navAgent.Resume();
    }
}
