using System.Numerics;

namespace Scribomat.Engine;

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

    /// <summary>The solids that carry and block agents: the scene's visible meshes, minus agents and ignored objects.</summary>
    public List<NavSolid> CollectSolids()
    {
        var list = new List<NavSolid>();
        foreach (var r in World.FindObjectsOfType<MeshRenderer>())
        {
            if (!r.Visible) continue;
            var o = r.SceneObject;
            if (o.GetComponentInParent<NavMeshAgent>() != null) continue;
            var mod = o.GetComponentInParent<NavMeshModifier>();
            if (mod != null && mod.IgnoreFromBuild) continue;
            bool walkable = mod == null || !mod.NotWalkable;
            var m = o.Transform.LocalToWorld;
            switch (r.Shape)
            {
                case PrimitiveShape.Box:
                case PrimitiveShape.Cylinder:
                    list.Add(NavSolid.Box(m, walkable));
                    break;
                case PrimitiveShape.Plane:
                    list.Add(NavSolid.Box(Matrix4x4.CreateScale(1, 0.01f, 1) * Matrix4x4.CreateTranslation(0, -0.005f, 0) * m, walkable));
                    break;
                case PrimitiveShape.Sphere:
                {
                    var s = o.Transform.LossyScale;
                    list.Add(NavSolid.Sphere(o.Transform.Position, 0.5f * Math.Max(Math.Abs(s.X), Math.Max(Math.Abs(s.Y), Math.Abs(s.Z))), walkable));
                    break;
                }
                case PrimitiveShape.Capsule:
                {
                    var s = o.Transform.LossyScale;
                    float radius = 0.5f * Math.Max(Math.Abs(s.X), Math.Abs(s.Z));
                    float half = Math.Max(0f, 0.5f * Math.Abs(s.Y) - radius);
                    var up = o.Transform.Up * half;
                    list.Add(NavSolid.Capsule(o.Transform.Position - up, o.Transform.Position + up, radius, walkable));
                    break;
                }
            }
        }
        return list;
    }
}
