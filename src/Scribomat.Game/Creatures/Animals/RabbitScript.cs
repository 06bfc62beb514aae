/*
 * Keeps a rabbit's agent moving between random mesh points, each picked within Range of where it
 * stands at that moment, so it drifts instead of circling a home. Start finds the parts and picks
 * the first spot; Update picks another on arrival or when a timer runs out. Once pakene has set
 * escape, Update returns at once, so no new spot replaces the burrow.
 */
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Navigation;

namespace Scribomat.Game.Creatures.Animals;

/// <summary>A rabbit hops from one random spot of the grounds to the next; frightened, it runs to its burrow and is gone.</summary>
public sealed class RabbitScript : Component
{
    public const float Range = 76f;
    public const float EscapeSeconds = 4f;

    public bool GIANT;
    public SceneObject? pakopaikka;
    public System.Numerics.Vector3 randomTarget;
    public float nextRetarget;
    public bool escape;
    public Animator? anim;
    public NavMeshAgent? agent;

    protected override void Start()
    {
        anim ??= GetComponentInChildren<Animator>();
        agent ??= GetComponent<NavMeshAgent>();
        if (agent == null) return;
        if (!GIANT && MeshPoints.Near(World.Random, Transform.Position, Range, out var jump)) agent.Warp(jump);
        Retarget();
    }

    protected override void Update()
    {
        if (escape || agent == null || !agent.IsOnNavMesh) return;
        if (MeshPoints.Arrived(agent)) Retarget();
        // Arrival leaves this timer alone: with nextRetarget at 20, a rabbit arriving at 19 gets
        // one new spot then and another just after 20.
        if (Time.Time > nextRetarget)
        {
            nextRetarget = Time.Time + (GIANT ? World.Random.Range(10f, 400f) : World.Random.Range(1f, 40f));
            Retarget();
        }
    }

    private void Retarget()
    {
        // With no point found, the old destination stands until the next arrival or timeout.
        if (agent == null || !MeshPoints.Near(World.Random, Transform.Position, Range, out var to)) return;
        randomTarget = to;
        agent.SetDestination(to);
    }

    public void pakene()
    {
        Debug.Log("Pakene");
        escape = true;
        if (anim != null) anim.Speed = 10f;
        if (agent != null && pakopaikka != null)
        {
            agent.SetDestination(pakopaikka.Transform.Position);
            agent.Speed = 40f;
            agent.AngularSpeed = 40f;
            agent.Acceleration = 100f;
        }
        // Outside the check above, so a rabbit without agent or burrow goes too.
        Destroy(SceneObject, EscapeSeconds);
    }

    public void pysayta() => agent?.Stop();
}
