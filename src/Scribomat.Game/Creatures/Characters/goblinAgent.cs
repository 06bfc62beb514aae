/*
 * Runs a goblin to juokseTanne and destroys it on arrival. Start sets the course, speed and
 * running trigger, then starts Arm, which sets armed after ArmSeconds. Until then Update ignores
 * arrival, so the goblin stays at least that long.
 */
using System.Collections;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Routines;
using Scribomat.Game.Story.Cast;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>The goblin caught peeking runs off to his hiding place and is gone once there.</summary>
public sealed class goblinAgent : Component
{
    public const float RunSpeed = 1.3f;
    public const float RunTurn = 800f;
    public const float ArmSeconds = 4f;

    public SceneObject? juokseTanne;
    public NavMeshAgent? agent;
    public Animator? animator;
    public bool armed;

    protected override void Start()
    {
        agent ??= GetComponent<NavMeshAgent>();
        animator ??= GetComponent<Animator>();
        armed = false;
        if (agent != null)
        {
            if (juokseTanne != null && agent.IsOnNavMesh) agent.SetDestination(juokseTanne.Transform.Position);
            agent.Speed = RunSpeed;
            agent.AngularSpeed = RunTurn;
        }
        animator?.SetTrigger(CastTriggers.IsRunning);
        Debug.Log("JEP");
        StartRoutine(Arm());
    }

    private IEnumerator Arm()
    {
        yield return new WaitForSeconds(ArmSeconds);
        armed = true;
    }

    protected override void Update()
    {
        // Reaching the place at 3 seconds, he stands there until armed at 4, and only then is
        // removed.
        if (!armed || agent == null || !MeshPoints.Arrived(agent)) return;
        Debug.Log("Perillä");
        // Disarmed before the removal, so another Update cannot ask for it again.
        armed = false;
        Destroy(SceneObject);
    }
}
