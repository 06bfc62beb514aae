using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;

namespace Scribomat.Game.Creatures.Animals;

/// <summary>A hen or a pig in its pen: now it pecks or roots where it stands, now it walks somewhere else; a spell makes it jump.</summary>
public sealed class KananAI : Component
{
    public const string Eat = "eat";
    public const string Walk = "walk";
    public const string Hit = "hitti";

    public bool pig;
    public float NextBehaviorTime;
    public System.Numerics.Vector3 randomTarget;
    public NavMeshAgent? agent;
    public Animator? animator;

    /// <summary>How far it looks for a place to walk to: its pen (the grounds' 76 without one).</summary>
    public float Range = RabbitScript.Range;

    protected override void Start()
    {
        agent ??= GetComponent<NavMeshAgent>();
        animator ??= GetComponentInChildren<Animator>();
    }

    protected override void Update()
    {
        if (Time.Time <= NextBehaviorTime) return;
        Reschedule();
        ChooseBehaviour();
    }

    private void Reschedule() => NextBehaviorTime = Time.Time + (pig ? World.Random.Range(1f, 18f) : World.Random.Range(1f, 8f));

    public void ChooseBehaviour()
    {
        if (World.Random.Range(1, 4) == 1)
        {
            if (agent != null && agent.IsOnNavMesh) agent.SetDestination(Transform.Position);
            animator?.SetTrigger(Eat);
            return;
        }
        animator?.SetTrigger(Walk);
        if (agent != null && agent.IsOnNavMesh && MeshPoints.Near(World.Random, Transform.Position, Range, out var to))
        {
            randomTarget = to;
            agent.SetDestination(to);
        }
    }

    public void hitti()
    {
        animator?.SetTrigger(Hit);
        Reschedule();
    }
}
