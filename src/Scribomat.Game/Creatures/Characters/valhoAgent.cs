using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;
using Scribomat.Game.Story.Cast;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>The wizard who leads a new player on: he sets off for his goal, and runs once the player comes near or casts.</summary>
public sealed class valhoAgent : Component
{
    public const string ObjectName = "VelhoAGENT";
    public const float RunSpeed = 7f;
    public const float RunTurn = 800f;

    public SceneObject? juokseTanne;
    public bool juokseHeti;
    public NavMeshAgent? agent;
    public Animator? animator;

    protected override void Start()
    {
        agent ??= GetComponent<NavMeshAgent>();
        animator ??= GetComponent<Animator>();
        if (agent != null && juokseTanne != null && agent.IsOnNavMesh) agent.SetDestination(juokseTanne.Transform.Position);
        if (juokseHeti) juoksuun();
    }

    public void juoksuun()
    {
        if (agent != null)
        {
            agent.Speed = RunSpeed;
            agent.AngularSpeed = RunTurn;
        }
        animator?.SetBool(CastTriggers.IsRunning, true);
    }
}
