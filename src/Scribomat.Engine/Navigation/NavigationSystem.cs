using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;

namespace Scribomat.Engine.Navigation;

/// <summary>
/// The world's walkable grid and its agents. The grid is baked from the scene's solid geometry when a
/// scene has loaded (lazily, at the first query) or when asked; agents are stepped after LateUpdate.
/// </summary>
public sealed class NavigationSystem : WorldSystem
{
    private readonly List<NavMeshAgent> agents = new();
    private NavGrid? grid;
    private NavPathfinder? finder;
    private NavigationSettings? settings;
    private bool dirty = true;

    public override int Order => 100;

    /// <summary>Bake settings; read from the world's settings ("navigation.cellSize" and the rest) unless set.</summary>
    public NavigationSettings Settings
    {
        get => settings ??= NavigationSettings.FromSettings(World.Settings);
        set
        {
            settings = value;
            dirty = true;
        }
    }

    /// <summary>How far a destination may lie from the walkable surface and still be snapped onto it.</summary>
    public float DestinationSnapDistance { get; set; } = 100f;

    /// <summary>The current grid, baked first when the scene changed.</summary>
    public NavGrid Grid
    {
        get
        {
            if (dirty || grid == null) Bake();
            return grid!;
        }
    }

    /// <summary>The grid when it is up to date, without baking.</summary>
    internal NavGrid? CurrentGrid => dirty ? null : grid;

    internal NavPathfinder Finder
    {
        get
        {
            _ = Grid;
            return finder!;
        }
    }

    /// <summary>How many times the grid was baked.</summary>
    public int BakeCount { get; private set; }

    public IReadOnlyList<NavMeshAgent> Agents => agents;

    /// <summary>Bakes now from the scene's solid geometry.</summary>
    public void Bake() => Bake(CollectSolids());

    /// <summary>Bakes from the given solids (generated levels, tools).</summary>
    public void Bake(IReadOnlyList<NavSolid> solids)
    {
        grid = NavGridBaker.Bake(solids, Settings);
        finder = new NavPathfinder(grid);
        dirty = false;
        BakeCount++;
        foreach (var a in agents) a.OnGridChanged();
    }

    /// <summary>Asks for a bake before the next query.</summary>
    public void MarkDirty() => dirty = true;

    public bool SamplePosition(Vector3 source, out NavMeshHit hit, float maxDistance)
    {
        if (Grid.Nearest(source, maxDistance, out var p, out _))
        {
            hit = new NavMeshHit(true, p, Vector3.Distance(source, p));
            return true;
        }
        hit = new NavMeshHit(false, source, float.PositiveInfinity);
        return false;
    }

    public bool CalculatePath(Vector3 from, Vector3 to, NavMeshPath path) =>
        Finder.FindPath(from, to, path, 1f, DestinationSnapDistance);

    internal void Register(NavMeshAgent a)
    {
        if (!agents.Contains(a)) agents.Add(a);
    }

    internal void Unregister(NavMeshAgent a) => agents.Remove(a);

    public override void OnSceneLoaded(string sceneName) => dirty = true;

    public override void OnSceneUnloaded(string sceneName) => dirty = true;

    public override void OnLateFrame(float dt)
    {
        if (agents.Count == 0) return;
        _ = Grid;
        foreach (var a in agents.ToArray())
            if (a.IsActiveAndEnabled) a.Step(dt, this);
    }

    /// <summary>
    /// The solids that carry and block agents: the scene's solid colliders, less triggers, moving bodies
    /// (rigid bodies, character controllers), agents and objects marked to be left out.
    /// </summary>
    public List<NavSolid> CollectSolids()
    {
        var list = new List<NavSolid>();
        foreach (var c in World.FindObjectsOfType<Collider>())
        {
            if (c.IsTrigger || !c.IsActiveAndEnabled) continue;
            var o = c.SceneObject;
            if (PhysicsWorld.FindBody(o) != null || o.GetComponentInParent<NavMeshAgent>() != null) continue;
            var mod = o.GetComponentInParent<NavMeshModifier>();
            if (mod != null && mod.IgnoreFromBuild) continue;
            list.Add(ToSolid(c.WorldShapeNow, mod == null || !mod.NotWalkable));
        }
        return list;
    }

    private static NavSolid ToSolid(in WorldShape s, bool walkable)
    {
        switch (s.Kind)
        {
            case ShapeKind.Box:
            {
                var x = s.AxisX * (2 * s.HalfExtents.X);
                var y = s.AxisY * (2 * s.HalfExtents.Y);
                var z = s.AxisZ * (2 * s.HalfExtents.Z);
                var m = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, s.Center.X, s.Center.Y, s.Center.Z, 1);
                return NavSolid.Box(m, walkable);
            }
            case ShapeKind.Sphere:
                return NavSolid.Sphere(s.Center, s.Radius, walkable);
            default:
                return NavSolid.Capsule(s.P0, s.P1, s.Radius, walkable);
        }
    }
}
