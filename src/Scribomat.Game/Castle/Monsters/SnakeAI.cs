using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;
using Scribomat.Game.Castle.Triggers;

namespace Scribomat.Game.Castle.Monsters;

/// <summary>
/// The dungeon master's mind, on its navigation agent: it roams from room to room, and while the player is within
/// reach it hunts at a pace between walking and running, so a walker is caught and a runner gets away. Frozen it
/// halts; defeated it lies still.
/// </summary>
public sealed class SnakeAI : Component
{
    public const float HuntRange = 12f;
    public const float RoamSpeed = 3f;
    public const float HuntSpeed = 8.5f;
    public const float RepathGap = 0.2f;
    public const float Arrived = 1f;

    /// <summary>The rooms it goes round when there is nobody to hunt.</summary>
    public Vector3[] roamPoints = [];
    public enemyState? state;

    private NavMeshAgent? agent;
    private SceneObject? prey;
    private int nextRoom;
    private float nextRepath;
    private float nextLook;

    public bool Hunting { get; private set; }

    protected override void Start()
    {
        agent = GetComponent<NavMeshAgent>();
        // It runs on into its prey rather than slowing for a point the prey has left.
        if (agent != null) agent.AutoBraking = false;
        state ??= GetComponent<enemyState>();
        nextRoom = roamPoints.Length > 1 ? World.Random.Range(0, roamPoints.Length) : 0;
        Roam();
    }

    protected override void Update()
    {
        if (agent == null) return;
        if (state != null && state.state != enemyState.Active)
        {
            agent.IsStopped = true;
            return;
        }
        agent.IsStopped = false;
        var target = Prey();
        if (target != null && Flat(target.Transform.Position - Transform.Position).Length() <= HuntRange)
        {
            Hunting = true;
            agent.Speed = HuntSpeed;
            if (Time.Time < nextRepath) return;
            nextRepath = Time.Time + RepathGap;
            agent.SetDestination(target.Transform.Position);
            return;
        }
        agent.Speed = RoamSpeed;
        if (Hunting)
        {
            Hunting = false;
            Roam();
            return;
        }
        if (!agent.PathPending && agent.RemainingDistance < Arrived) Roam();
    }

    private void Roam()
    {
        if (agent == null || roamPoints.Length == 0) return;
        nextRoom = (nextRoom + 1) % roamPoints.Length;
        agent.SetDestination(roamPoints[nextRoom]);
    }

    // The walking body, or the cat when the player goes as one.
    private SceneObject? Prey()
    {
        if (prey != null && prey.ActiveInHierarchy) return prey;
        if (Time.Time < nextLook) return null;
        nextLook = Time.Time + 0.5f;
        prey = World.Find(BodyNames.Player) ?? World.Find(BodyNames.Cat);
        return prey;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
