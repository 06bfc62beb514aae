using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Navigation;

/// <summary>
/// Walks its object over the walkable grid: give it a destination and it follows a path there at its speed,
/// speeding up and braking with its acceleration, turning at its angular speed, and stopping within the
/// stopping distance. The object stands the base offset above the surface. Moving the object's transform
/// from outside puts the agent at the nearest walkable point there, as a warp does.
/// </summary>
public sealed class NavMeshAgent : Component
{
    private readonly NavMeshPath path = new();
    private float[] remainingFrom = Array.Empty<float>();
    private Vector3 navPosition;
    private Vector3 lastWritten;
    private Vector3 destination;
    private Vector3 velocity;
    private float currentSpeed;
    private int nextCorner;
    private bool hasPath;
    private bool pathPending;
    private bool onMesh;
    private bool wroteTransform;

    /// <summary>Top speed in metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Turning speed in degrees a second.</summary>
    public float AngularSpeed { get; set; } = 120f;

    /// <summary>Metres a second squared, for speeding up and braking.</summary>
    public float Acceleration { get; set; } = 8f;

    /// <summary>The agent stops this far (along its path) from its destination.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Brake so as to stop at the stopping distance rather than running past it.</summary>
    public bool AutoBraking { get; set; } = true;

    /// <summary>Height of the object above the walkable surface.</summary>
    public float BaseOffset { get; set; }

    /// <summary>Turn the object to face where it walks.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>Write the agent's position to the object's transform.</summary>
    public bool UpdatePosition { get; set; } = true;

    /// <summary>How far from the walkable surface the agent may be put (on wake, warp or a transform move) and still land on it.</summary>
    public float PlaceDistance { get; set; } = 1f;

    /// <summary>Size of the agent; the grid is baked for the radius of the navigation settings.</summary>
    public float Radius { get; set; } = 0.3f;

    public float Height { get; set; } = 1.8f;

    /// <summary>Holds the agent on its path without forgetting it.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Where the agent is going: the point its path ends at once the path is known.</summary>
    public Vector3 Destination
    {
        get => destination;
        set => SetDestination(value);
    }

    /// <summary>Metres a second moved in the last step.</summary>
    public Vector3 Velocity => velocity;

    public bool HasPath => hasPath;

    /// <summary>A destination was given and its path is computed in the next navigation step.</summary>
    public bool PathPending => pathPending;

    public bool IsOnNavMesh => onMesh && IsActiveAndEnabled;

    public NavPathStatus PathStatus => path.Status;

    /// <summary>The path's corners, from where the agent started to its end.</summary>
    public IReadOnlyList<Vector3> PathCorners => path.Corners;

    /// <summary>The agent's point on the walkable surface (without the base offset).</summary>
    public Vector3 NextPosition => navPosition;

    /// <summary>The corner the agent walks toward.</summary>
    public Vector3 SteeringTarget => hasPath && nextCorner < path.Corners.Count ? path.Corners[nextCorner] : navPosition;

    /// <summary>Distance along the path to its end; infinite while the path is pending, 0 without a path.</summary>
    public float RemainingDistance
    {
        get
        {
            if (pathPending) return float.PositiveInfinity;
            if (!hasPath || nextCorner >= path.Corners.Count) return 0f;
            return Vector3.Distance(navPosition, path.Corners[nextCorner]) + remainingFrom[nextCorner];
        }
    }

    protected internal override void OnEnable()
    {
        var sys = World.GetSystem<NavigationSystem>();
        sys.Register(this);
        onMesh = false;
        // While a scene wakes its floors may not be on yet: agents then find the grid at their first step.
        if (sys.CurrentGrid is NavGrid grid) TryPlace(grid, Transform.Position - Vector3.UnitY * BaseOffset);
    }

    protected internal override void OnDisable()
    {
        World.FindSystem<NavigationSystem>()?.Unregister(this);
        onMesh = false;
        velocity = Vector3.Zero;
        currentSpeed = 0;
    }

    /// <summary>Sets where to go; the path is found in the next navigation step. False when the agent is not on the grid.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!IsActiveAndEnabled)
        {
            World.Log.Write("SetDestination on an inactive agent " + Name);
            return false;
        }
        if (!onMesh) PlaceFromTransform(World.GetSystem<NavigationSystem>().Grid);
        if (!onMesh)
        {
            World.Log.Write("SetDestination on agent " + Name + " that is not on the navigation grid");
            return false;
        }
        destination = target;
        pathPending = true;
        return true;
    }

    /// <summary>Forgets the path; the agent stands where it is.</summary>
    public void ResetPath()
    {
        path.Clear();
        hasPath = false;
        pathPending = false;
        currentSpeed = 0;
        velocity = Vector3.Zero;
    }

    public void Stop() => IsStopped = true;

    public void Resume() => IsStopped = false;

    /// <summary>
    /// Puts the agent at the nearest walkable point within <see cref="PlaceDistance"/> of the position and forgets
    /// its path. When there is none the object still moves there, off the grid, and false is returned.
    /// </summary>
    public bool Warp(Vector3 position)
    {
        var grid = World.GetSystem<NavigationSystem>().Grid;
        ResetPath();
        onMesh = false;
        if (TryPlace(grid, position)) return true;
        navPosition = position;
        WriteTransform();
        return false;
    }

    /// <summary>Moves the agent by an offset over the surface, staying on walkable cells.</summary>
    public void Move(Vector3 offset)
    {
        if (!onMesh) return;
        var grid = World.GetSystem<NavigationSystem>().Grid;
        var target = navPosition + offset;
        int from = grid.FindNode(navPosition, 0.05f + grid.Settings.StepHeight, 0.05f + grid.Settings.StepHeight);
        if (!grid.Nearest(target, offset.Length() + grid.CellSize, out var p, out int to)) return;
        if (from >= 0 && !grid.LineOfSight(from, navPosition, to, p)) return;
        navPosition = p;
        WriteTransform();
    }

    internal void OnGridChanged()
    {
        onMesh = false;
        if (hasPath) pathPending = true;
        hasPath = false;
    }

    /// <summary>Places the agent under its object, which stands the base offset above the surface (or on it, when the offset was set later).</summary>
    private bool PlaceFromTransform(NavGrid grid) =>
        TryPlace(grid, Transform.Position - Vector3.UnitY * BaseOffset) || (BaseOffset != 0 && TryPlace(grid, Transform.Position));

    private bool TryPlace(NavGrid grid, Vector3 position)
    {
        if (!grid.Nearest(position, PlaceDistance, out var p, out _)) return false;
        navPosition = p;
        onMesh = true;
        WriteTransform();
        return true;
    }

    private void WriteTransform()
    {
        if (!UpdatePosition) return;
        var p = navPosition + Vector3.UnitY * BaseOffset;
        Transform.Position = p;
        lastWritten = Transform.Position;
        wroteTransform = true;
    }

    internal void Step(float dt, NavigationSystem sys)
    {
        var grid = sys.Grid;
        if (UpdatePosition && wroteTransform && Vector3.DistanceSquared(Transform.Position, lastWritten) > 1e-8f)
        {
            // Someone moved the object: the agent follows as if warped there, keeping its goal.
            bool wanted = hasPath || pathPending;
            var moved = Transform.Position - Vector3.UnitY * BaseOffset;
            onMesh = false;
            if (!TryPlace(grid, moved)) lastWritten = Transform.Position;
            if (wanted && onMesh) pathPending = true;
        }
        if (!onMesh)
        {
            PlaceFromTransform(grid);
            if (!onMesh)
            {
                velocity = Vector3.Zero;
                return;
            }
        }
        if (pathPending) FindPath(sys);

        var before = navPosition;
        if (hasPath && !IsStopped && dt > 0) Advance(dt, grid);
        else currentSpeed = 0;
        velocity = dt > 0 ? (navPosition - before) / dt : Vector3.Zero;

        if (UpdateRotation && dt > 0)
        {
            var flat = new Vector3(velocity.X, 0, velocity.Z);
            if (flat.LengthSquared() > 1e-6f)
                Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, Rotations.LookRotation(flat), AngularSpeed * dt);
        }
        WriteTransform();
    }

    private void FindPath(NavigationSystem sys)
    {
        pathPending = false;
        if (!sys.Finder.FindPath(navPosition, destination, path, PlaceDistance + sys.Grid.CellSize, sys.DestinationSnapDistance))
        {
            hasPath = false;
            return;
        }
        destination = path.Corners[^1];
        int n = path.Corners.Count;
        if (remainingFrom.Length < n) remainingFrom = new float[Math.Max(n, 8)];
        remainingFrom[n - 1] = 0;
        for (int i = n - 2; i >= 0; i--) remainingFrom[i] = remainingFrom[i + 1] + Vector3.Distance(path.Corners[i], path.Corners[i + 1]);
        nextCorner = n > 1 ? 1 : 0;
        hasPath = true;
    }

    private void Advance(float dt, NavGrid grid)
    {
        float remaining = RemainingDistance;
        float room = remaining - StoppingDistance;
        float target = Speed;
        if (room <= 0) target = 0;
        else if (AutoBraking) target = Math.Min(Speed, MathF.Sqrt(2f * Math.Max(Acceleration, 1e-3f) * room));
        if (currentSpeed < target) currentSpeed = Math.Min(target, currentSpeed + Acceleration * dt);
        else currentSpeed = AutoBraking ? target : Math.Max(target, currentSpeed - Acceleration * dt);

        float step = currentSpeed * dt;
        // Braking ends exactly inside the stopping distance instead of creeping toward it.
        if (AutoBraking && room > 0 && step >= room) step = room + 1e-4f;
        if (step <= 0)
        {
            if (room <= 0 && StoppingDistance <= 0) FinishPath();
            return;
        }
        var corners = path.Corners;
        while (step > 0 && nextCorner < corners.Count)
        {
            var to = corners[nextCorner];
            float d = Vector3.Distance(navPosition, to);
            if (step >= d)
            {
                navPosition = to;
                step -= d;
                nextCorner++;
            }
            else
            {
                navPosition += (to - navPosition) * (step / d);
                step = 0;
            }
        }
        if (nextCorner >= corners.Count)
        {
            FinishPath();
            return;
        }
        // Follow the surface between corners (steps, ramps) rather than the straight line.
        float reach = grid.Settings.StepHeight + 0.05f;
        int node = grid.FindNode(navPosition, reach, reach);
        if (node >= 0) navPosition.Y = grid.Height[node];
    }

    private void FinishPath()
    {
        hasPath = false;
        currentSpeed = 0;
        nextCorner = path.Corners.Count;
    }
}
