using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Physics;

/// <summary>
/// The physics of one world: the colliders in a spatial grid, ray and shape queries, rigid bodies, character
/// controllers, and the trigger and collision callbacks, all advanced in the fixed step.
/// </summary>
public sealed class PhysicsWorld : WorldSystem
{
    private readonly List<Collider> colliders = new();
    private readonly List<Collider> candidates = new();
    private readonly List<Collider> bodyColliders = new();
    private readonly List<Collider> scratch = new();
    private readonly List<Rigidbody> bodies = new();
    private readonly List<Rigidbody> stepping = new();
    private readonly List<Collider> moved = new();
    private int nextId = 1;
    private int stamp;
    private int seenChange = int.MinValue;
    private bool needsScan = true;
    private bool bodiesChanged = true;
    private bool listsChanged;
    private readonly int[] layerCollisions = Enumerable.Repeat(-1, 32).ToArray();

    public PhysicsWorld() : this(4f) { }

    /// <summary>A physics world whose grid cells have the given edge length in metres.</summary>
    public PhysicsWorld(float cellSize)
    {
        Grid = new SpatialGrid(cellSize);
        Triggers = new TriggerTracker(this);
    }

    internal TriggerTracker Triggers { get; }

    internal CollisionTracker Collisions { get; } = new();

    /// <summary>Trigger overlaps that lasted into the last fixed step.</summary>
    public int TriggerOverlapCount => Triggers.OverlapCount;

    internal SpatialGrid Grid { get; }

    public override int Order => -100;

    /// <summary>Acceleration of bodies that use gravity, in m/s².</summary>
    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Whether queries that follow the global setting report triggers.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Colliders currently in the world.</summary>
    public int ColliderCount => colliders.Count;

    internal IReadOnlyList<Collider> Colliders => colliders;

    internal void Add(Collider c)
    {
        if (c.Owner == this) return;
        c.Owner = this;
        c.Id = nextId++;
        c.ListIndex = colliders.Count;
        c.NeedsSync = true;
        c.SyncedVersion = int.MinValue;
        colliders.Add(c);
        needsScan = true;
        // A controller carries the colliders under it; any other collider only needs its own body found.
        if (c is CharacterController) bodiesChanged = true;
    }

    internal void Remove(Collider c)
    {
        if (c.Owner != this) return;
        Grid.Remove(c);
        int i = c.ListIndex;
        var last = colliders[^1];
        colliders[i] = last;
        last.ListIndex = i;
        colliders.RemoveAt(colliders.Count - 1);
        c.ListIndex = -1;
        c.Owner = null;
        if (c is CharacterController) bodiesChanged = true;
        else if (c.Body != null) listsChanged = true;
        c.Body = null;
    }

    internal void MarkNeedsScan() => needsScan = true;

    /// <summary>Stops (or restores) contacts and trigger overlaps between two layers.</summary>
    public void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(layer1, 31);
        ArgumentOutOfRangeException.ThrowIfNegative(layer2);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(layer2, 31);
        if (ignore)
        {
            layerCollisions[layer1] &= ~(1 << layer2);
            layerCollisions[layer2] &= ~(1 << layer1);
        }
        else
        {
            layerCollisions[layer1] |= 1 << layer2;
            layerCollisions[layer2] |= 1 << layer1;
        }
    }

    public bool GetIgnoreLayerCollision(int layer1, int layer2) => (layerCollisions[layer1 & 31] & (1 << (layer2 & 31))) == 0;

    /// <summary>Stops (or restores) contacts and trigger overlaps between two colliders.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        if (ignore)
        {
            (a.Ignored ??= new HashSet<Collider>()).Add(b);
            (b.Ignored ??= new HashSet<Collider>()).Add(a);
        }
        else
        {
            a.Ignored?.Remove(b);
            b.Ignored?.Remove(a);
        }
    }

    /// <summary>Whether two colliders may touch at all (layers and ignored pairs).</summary>
    internal bool MayTouch(Collider a, Collider b) =>
        (layerCollisions[a.SceneObject.Layer & 31] & (1 << (b.SceneObject.Layer & 31))) != 0 &&
        !(a.Ignored != null && a.Ignored.Contains(b));

    internal void AddBody(Rigidbody body)
    {
        if (!bodies.Contains(body)) bodies.Add(body);
        MarkBodiesChanged();
    }

    internal void RemoveBody(Rigidbody body)
    {
        bodies.Remove(body);
        MarkBodiesChanged();
    }

    internal void MarkBodiesChanged()
    {
        bodiesChanged = true;
        needsScan = true;
    }

    internal int NextStamp() => ++stamp;

    /// <summary>Brings every collider's place in the grid up to date with its transform.</summary>
    public void SyncTransforms()
    {
        if (Transform.AnyChange == seenChange && !needsScan && !bodiesChanged && !listsChanged) return;
        seenChange = Transform.AnyChange;
        needsScan = false;
        bool refreshAll = bodiesChanged;
        bool rebuild = refreshAll || listsChanged;
        bodiesChanged = false;
        foreach (var c in colliders)
        {
            int v = c.Transform.Version;
            bool changed = v != c.SyncedVersion || c.NeedsSync;
            if (changed)
            {
                // Moved by its transform after it first came in: it may start trigger overlaps this step.
                if (c.SyncedVersion != int.MinValue && c.Body == null && !c.MovedSinceTriggerPass)
                {
                    c.MovedSinceTriggerPass = true;
                    moved.Add(c);
                }
                Grid.Update(c, c.WorldShapeNow.Bounds);
                c.SyncedVersion = v;
                c.NeedsSync = false;
            }
            if (changed || refreshAll)
            {
                var body = FindBody(c.SceneObject);
                if (!ReferenceEquals(body, c.Body)) { c.Body = body; rebuild = true; }
            }
        }
        if (rebuild) RebuildBodyLists();
        listsChanged = false;
    }

    /// <summary>The rigid body or character controller that carries an object: its own or the nearest parent's.</summary>
    internal static Component? FindBody(SceneObject o)
    {
        for (var t = o.Transform; t != null; t = t.Parent)
        {
            foreach (var comp in t.SceneObject.Components)
                if (!comp.IsDestroyed && comp is IPhysicsBody) return comp;
        }
        return null;
    }

    private void RebuildBodyLists()
    {
        bodyColliders.Clear();
        foreach (var b in bodies) b.Colliders.Clear();
        foreach (var c in colliders)
        {
            if (c.Body == null) continue;
            bodyColliders.Add(c);
            if (c.Body is Rigidbody rb) rb.Colliders.Add(c);
        }
    }

    private static bool HitsTriggers(QueryTriggerInteraction q, bool global) =>
        q == QueryTriggerInteraction.Collide || (q == QueryTriggerInteraction.UseGlobal && global);

    private static bool Passes(Collider c, int layerMask, bool triggers) =>
        (triggers || !c.IsTrigger) && (layerMask & (1 << (c.SceneObject.Layer & 31))) != 0;

    // Rays

    /// <summary>The nearest hit along a ray within maxDistance on the masked layers.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal)
    {
        hit = default;
        if (direction.LengthSquared() < 1e-12f || !(maxDistance > 0f)) return false;
        SyncTransforms();
        var dir = Vector3.Normalize(direction);
        var walk = new RayWalk(this, origin, dir, maxDistance, layerMask, HitsTriggers(queryTriggers, QueriesHitTriggers), null);
        walk.Run();
        if (walk.Best == null) return false;
        hit = new RaycastHit { Collider = walk.Best, Distance = walk.BestDistance, Normal = walk.BestNormal, Point = origin + dir * walk.BestDistance };
        return true;
    }

    /// <summary>Every hit along a ray, nearest first.</summary>
    public RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal)
    {
        if (direction.LengthSquared() < 1e-12f || !(maxDistance > 0f)) return Array.Empty<RaycastHit>();
        SyncTransforms();
        var dir = Vector3.Normalize(direction);
        var hits = new List<RaycastHit>();
        var walk = new RayWalk(this, origin, dir, maxDistance, layerMask, HitsTriggers(queryTriggers, QueriesHitTriggers), hits);
        walk.Run();
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits.ToArray();
    }

    /// <summary>Walks the grid cells along a ray, nearest first, testing each collider once.</summary>
    private struct RayWalk
    {
        private readonly PhysicsWorld world;
        private readonly Vector3 origin, dir;
        private readonly float maxDistance;
        private readonly int layerMask, stamp;
        private readonly bool triggers;
        private readonly List<RaycastHit>? all;
        public Collider? Best;
        public float BestDistance;
        public Vector3 BestNormal;

        public RayWalk(PhysicsWorld world, Vector3 origin, Vector3 dir, float maxDistance, int layerMask, bool triggers, List<RaycastHit>? all)
        {
            this.world = world;
            this.origin = origin;
            this.dir = dir;
            this.maxDistance = maxDistance;
            this.layerMask = layerMask;
            this.triggers = triggers;
            this.all = all;
            stamp = world.NextStamp();
            Best = null;
            BestDistance = maxDistance;
            BestNormal = default;
        }

        // Huge but finite, so a ray along a face never makes 0 × infinity.
        private static float Inverse(float d) => 1f / (MathF.Abs(d) < 1e-30f ? 1e-30f : d);

        private readonly bool MayHit(in Bounds b, Vector3 inverse)
        {
            // Slab test of the ray against the bounds copy in the grid entry.
            var min = (b.Center - b.Extents - origin) * inverse;
            var max = (b.Center + b.Extents - origin) * inverse;
            var lo = Vector3.Min(min, max);
            var hi = Vector3.Max(min, max);
            float enter = MathF.Max(MathF.Max(lo.X, lo.Y), MathF.Max(lo.Z, 0f));
            float exit = MathF.Min(MathF.Min(hi.X, hi.Y), hi.Z);
            return enter <= exit && enter <= (all != null ? maxDistance : BestDistance);
        }

        private void Test(in GridEntry e, Vector3 inverse)
        {
            if (!MayHit(e.Bounds, inverse)) return;
            var c = e.Collider;
            if (e.Shared)
            {
                if (c.Stamp == stamp) return;
                c.Stamp = stamp;
            }
            if (!Passes(c, layerMask, triggers)) return;
            float limit = all != null ? maxDistance : BestDistance;
            if (!c.SyncedShape.Raycast(origin, dir, limit, out var d, out var n)) return;
            if (all != null) all.Add(new RaycastHit { Collider = c, Distance = d, Normal = n, Point = origin + dir * d });
            if (Best == null || d < BestDistance)
            {
                Best = c;
                BestDistance = d;
                BestNormal = n;
            }
        }

        public void Run()
        {
            var grid = world.Grid;
            var inverse = new Vector3(Inverse(dir.X), Inverse(dir.Y), Inverse(dir.Z));
            var large = grid.Large;
            for (int i = 0; i < large.Count; i++) Test(large[i], inverse);
            if (!grid.ClipRay(origin, dir, maxDistance, out float t, out float tEnd)) return;
            float size = grid.CellSize;
            var p = origin + dir * t;
            int x = (int)MathF.Floor(p.X / size), y = (int)MathF.Floor(p.Y / size), z = (int)MathF.Floor(p.Z / size);
            int sx = dir.X > 0 ? 1 : dir.X < 0 ? -1 : 0, sy = dir.Y > 0 ? 1 : dir.Y < 0 ? -1 : 0, sz = dir.Z > 0 ? 1 : dir.Z < 0 ? -1 : 0;
            float nextX = sx == 0 ? float.PositiveInfinity : t + ((x + (sx > 0 ? 1 : 0)) * size - p.X) / dir.X;
            float nextY = sy == 0 ? float.PositiveInfinity : t + ((y + (sy > 0 ? 1 : 0)) * size - p.Y) / dir.Y;
            float nextZ = sz == 0 ? float.PositiveInfinity : t + ((z + (sz > 0 ? 1 : 0)) * size - p.Z) / dir.Z;
            float dx = sx == 0 ? float.PositiveInfinity : size / MathF.Abs(dir.X);
            float dy = sy == 0 ? float.PositiveInfinity : size / MathF.Abs(dir.Y);
            float dz = sz == 0 ? float.PositiveInfinity : size / MathF.Abs(dir.Z);
            for (int guard = 0; guard < 1_000_000; guard++)
            {
                if (all == null && Best != null && t > BestDistance) return;
                if (grid.TryCell(x, y, z, out var list))
                    for (int i = 0; i < list!.Count; i++) Test(list[i], inverse);
                if (nextX <= nextY && nextX <= nextZ) { t = nextX; nextX += dx; x += sx; }
                else if (nextY <= nextZ) { t = nextY; nextY += dy; y += sy; }
                else { t = nextZ; nextZ += dz; z += sz; }
                if (t > tEnd) return;
            }
        }
    }

    // Shapes

    /// <summary>Sweeps a sphere along a ray; colliders the sphere already touches at the start are not reported.</summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal)
    {
        hit = default;
        if (direction.LengthSquared() < 1e-12f || !(maxDistance > 0f)) return false;
        if (radius <= 0f) return Raycast(origin, direction, out hit, maxDistance, layerMask, queryTriggers);
        SyncTransforms();
        var dir = Vector3.Normalize(direction);
        bool triggers = HitsTriggers(queryTriggers, QueriesHitTriggers);
        GatherAlong(origin, dir, radius, maxDistance);
        float best = maxDistance;
        bool found = false;
        foreach (var c in candidates)
        {
            if (!Passes(c, layerMask, triggers)) continue;
            if (!c.WorldShapeNow.SphereCast(origin, dir, radius, best, out var d, out var n, out var p)) continue;
            if (!found || d < best)
            {
                found = true;
                best = d;
                hit = new RaycastHit { Collider = c, Distance = d, Normal = n, Point = p };
            }
        }
        candidates.Clear();
        return found;
    }

    /// <summary>Candidates near the path of a sphere along a ray (clipped to what the grid holds).</summary>
    private void GatherAlong(Vector3 origin, Vector3 dir, float radius, float maxDistance)
    {
        candidates.Clear();
        float reach = maxDistance;
        if (float.IsPositiveInfinity(reach) || reach > 1e6f)
            reach = Grid.HasContent ? (Grid.Extent.Center - origin).Length() + Grid.Extent.Extents.Length() + radius : 0f;
        var b = Bounds.FromMinMax(Vector3.Min(origin, origin + dir * reach), Vector3.Max(origin, origin + dir * reach)).Expanded(radius);
        Grid.Query(b, NextStamp(), candidates, colliders);
    }

    /// <summary>Colliders that touch or lie inside a sphere.</summary>
    public Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = Physics.AllLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal)
    {
        SyncTransforms();
        bool triggers = HitsTriggers(queryTriggers, QueriesHitTriggers);
        candidates.Clear();
        Grid.Query(new Bounds(center, new Vector3(radius)), NextStamp(), candidates, colliders);
        var result = new List<Collider>();
        foreach (var c in candidates)
            if (Passes(c, layerMask, triggers) && c.WorldShapeNow.SignedDistance(center, out _) <= radius) result.Add(c);
        candidates.Clear();
        return result.ToArray();
    }

    /// <summary>True when any collider touches the sphere.</summary>
    public bool CheckSphere(Vector3 center, float radius, int layerMask = Physics.DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal) =>
        OverlapSphere(center, radius, layerMask, queryTriggers).Length > 0;

    /// <summary>Colliders (other than self) whose bounds touch an area; callers test the shapes themselves.</summary>
    internal void CollidersNear(Collider self, Bounds area, List<Collider> results)
    {
        candidates.Clear();
        Grid.Query(area, NextStamp(), candidates, colliders);
        results.AddRange(candidates);
        candidates.Clear();
        results.Remove(self);
    }

    /// <summary>Puts just one body's colliders in their new grid places.</summary>
    internal void SyncBody(Component body)
    {
        foreach (var c in bodyColliders)
        {
            if (!ReferenceEquals(c.Body, body) || c.Owner != this) continue;
            int v = c.Transform.Version;
            if (v == c.SyncedVersion && !c.NeedsSync) continue;
            Grid.Update(c, c.WorldShapeNow.Bounds);
            c.SyncedVersion = v;
            c.NeedsSync = false;
        }
    }

    /// <summary>Records the triggers that a moving body's colliders passed on their way (for fast bodies and thin triggers).</summary>
    internal void SweepTriggers(Component body, Vector3 displacement)
    {
        if (displacement.LengthSquared() < 1e-10f) return;
        foreach (var c in bodyColliders)
            if (ReferenceEquals(c.Body, body) && c.Owner == this) Triggers.Sweep(c, displacement);
    }

    public override void OnFixedStep(float dt) => Simulate(dt);

    /// <summary>One physics step: bodies move and collide, then trigger and collision callbacks go out.</summary>
    public void Simulate(float dt)
    {
        SyncTransforms();
        // A callback may add or remove bodies; step the ones there were.
        stepping.Clear();
        stepping.AddRange(bodies);
        foreach (var body in stepping)
        {
            if (!body.IsActiveAndEnabled) continue;
            var moved = body.Step(this, dt, Collisions, scratch);
            SyncBody(body);
            SweepTriggers(body, moved);
        }
        stepping.Clear();
        SyncTransforms();
        Triggers.Update(bodyColliders, moved);
        Collisions.Dispatch();
    }

    public override void OnSceneUnloaded(string sceneName)
    {
        Triggers.Clear();
        Collisions.Clear();
        // Start the next scene with a fresh grid holding only what was kept.
        Grid.Clear();
        foreach (var c in moved) c.MovedSinceTriggerPass = false;
        moved.Clear();
        foreach (var c in colliders) c.SyncedVersion = int.MinValue;
        needsScan = true;
    }
}
