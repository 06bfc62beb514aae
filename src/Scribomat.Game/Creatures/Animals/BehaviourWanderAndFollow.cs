using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;

namespace Scribomat.Game.Creatures.Animals;

/// <summary>A patroller: walks its three waypoints round, and goes for the player it sees within its field of view and view distance.</summary>
public sealed class BehaviourWanderAndFollow : Component
{
    public const float WaypointReach = 2f;

    public SceneObject? Player;
    public int FOV = 90;
    public float ViewDistance = 12f;
    public List<Transform> Waypoints = [];
    public NavMeshAgent? navAgent;
    public int WaypointTarget;
    public float DebugDistanceToPlayer;
    public bool isFacingPlayer;
    public bool detectsPlayer;

    protected override void Start() => navAgent ??= GetComponent<NavMeshAgent>();

    /// <summary>The angle in degrees between the forward direction and the way to the player (0 for vectors too short to tell).</summary>
    public static float AngleTo(Vector3 forward, Vector3 toPlayer)
    {
        float lengths = forward.Length() * toPlayer.Length();
        if (lengths < 1e-15f) return 0f;
        return MathF.Acos(Math.Clamp(Vector3.Dot(forward, toPlayer) / lengths, -1f, 1f)) * 180f / MathF.PI;
    }

    protected override void Update()
    {
        if (navAgent == null || !navAgent.IsOnNavMesh) return;
        if (Player != null)
        {
            var toPlayer = Player.Transform.Position - Transform.Position;
            DebugDistanceToPlayer = toPlayer.Length();
            float angle = AngleTo(Transform.Forward, toPlayer);
            // The half angle by whole degrees, as the field of view is set.
            int half = FOV / 2;
            isFacingPlayer = angle >= -half && angle <= half;
            if (isFacingPlayer && DebugDistanceToPlayer < ViewDistance)
            {
                detectsPlayer = true;
                navAgent.SetDestination(Player.Transform.Position);
                return;
            }
        }
        detectsPlayer = false;
        if (Waypoints.Count < 3) return;
        if (Vector3.Distance(Transform.Position, Waypoints[WaypointTarget].Position) < WaypointReach) WaypointTarget = (WaypointTarget + 1) % 3;
        navAgent.SetDestination(Waypoints[WaypointTarget].Position);
    }
}
