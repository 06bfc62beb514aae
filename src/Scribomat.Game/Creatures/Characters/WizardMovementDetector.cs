using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;
using Scribomat.Game.Story.Cast;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>The wizard's walk follows his agent's speed: still at rest, full stride from one unit a second (or always, when told).</summary>
public sealed class WizardMovementDetector : Component
{
    public Animator? animController;
    public NavMeshAgent? navAgent;
    public bool alwaysFukk;

    protected override void Start()
    {
        animController ??= GetComponent<Animator>();
        navAgent ??= GetComponent<NavMeshAgent>();
    }

    public static float MoveState(float speed, bool always) => speed == 0f ? 0f : always || speed >= 1f ? 1f : speed;

    protected override void Update()
    {
        if (animController == null || navAgent == null) return;
        animController.SetFloat(CastTriggers.MoveState, MoveState(navAgent.Velocity.Length(), alwaysFukk));
    }
}
