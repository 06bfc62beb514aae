using Scribomat.Engine.Core;

namespace Scribomat.Engine.Physics;

/// <summary>
/// Keeps the trigger overlaps of moving things from one fixed step to the next and tells both objects when an
/// overlap begins (enter, then stay), lasts (stay) and ends (exit). Moving things are rigid bodies, character
/// controllers and colliders whose transforms moved since the last step (carried by an agent, an animation or
/// a script); two colliders that both stand still never start an overlap. Overlaps seen only along a body's
/// path in a step (a fast body through a thin trigger) count for that step, so they too get enter, stay and exit.
/// </summary>
internal sealed class TriggerTracker
{
    private readonly PhysicsWorld world;
    private Dictionary<long, (Collider A, Collider B)> current = new();
    private Dictionary<long, (Collider A, Collider B)> previous = new();
    private readonly Dictionary<long, (Collider A, Collider B)> touched = new();
    private readonly List<Collider> nearby = new();
    private readonly List<(Collider A, Collider B)> begun = new();
    private readonly List<(Collider A, Collider B)> lasting = new();
    private readonly List<(Collider A, Collider B)> ended = new();

    public TriggerTracker(PhysicsWorld world) => this.world = world;

    public int OverlapCount => previous.Count;

    /// <summary>A trigger pair: at least one trigger, at least one moving body, not parts of the same body.</summary>
    private bool Eligible(Collider a, Collider b)
    {
        if (ReferenceEquals(a, b) || !(a.IsTrigger || b.IsTrigger)) return false;
        if (a.Body != null && ReferenceEquals(a.Body, b.Body)) return false;
        return !ReferenceEquals(a.SceneObject, b.SceneObject) && world.MayTouch(a, b);
    }

    /// <summary>A new overlap needs something that moves.</summary>
    private static bool Moving(Collider a, Collider b) => a.Body != null || b.Body != null || a.MovedSinceTriggerPass || b.MovedSinceTriggerPass;

    private static bool Live(Collider c, PhysicsWorld w) => c.Owner == w && !c.IsDestroyed;

    /// <summary>Records triggers that a body's collider passed through while moving by a displacement.</summary>
    public void Sweep(Collider c, System.Numerics.Vector3 displacement)
    {
        float len = displacement.Length();
        var end = c.WorldShapeNow;
        float step = MathF.Max(end.MinExtent * 0.5f, 0.02f);
        int n = (int)MathF.Ceiling(len / step);
        if (n <= 1) return;
        n = Math.Min(n, 256);
        var area = end.Bounds.Encapsulate(end.Translated(-displacement).Bounds);
        nearby.Clear();
        world.CollidersNear(c, area, nearby);
        foreach (var o in nearby)
        {
            if (!Eligible(c, o) || !Moving(c, o)) continue;
            long key = PhysicsEvents.PairKey(c, o);
            if (touched.ContainsKey(key)) continue;
            var other = o.WorldShapeNow;
            for (int i = 1; i < n; i++)
            {
                var sample = end.Translated(-displacement * (1f - (float)i / n));
                if (sample.Overlaps(other)) { touched[key] = (c, o); break; }
            }
        }
        nearby.Clear();
    }

    public void Update(IReadOnlyList<Collider> bodyColliders, List<Collider> moved)
    {
        current.Clear();
        Find(bodyColliders);
        Find(moved);
        foreach (var c in moved) c.MovedSinceTriggerPass = false;
        moved.Clear();
        foreach (var (key, pair) in touched)
            if (Live(pair.A, world) && Live(pair.B, world) && Eligible(pair.A, pair.B)) current.TryAdd(key, pair);
        touched.Clear();
        // An overlap lasts while the two still overlap, even when neither moves any more.
        foreach (var (key, pair) in previous)
        {
            if (!current.ContainsKey(key) && Live(pair.A, world) && Live(pair.B, world) && Eligible(pair.A, pair.B)
                && pair.A.WorldShapeNow.Overlaps(pair.B.WorldShapeNow))
            {
                current[key] = pair;
            }
        }

        begun.Clear();
        lasting.Clear();
        ended.Clear();
        foreach (var (key, pair) in current)
            (previous.ContainsKey(key) ? lasting : begun).Add(pair);
        foreach (var (key, pair) in previous)
            if (!current.ContainsKey(key)) ended.Add(pair);
        (previous, current) = (current, previous);

        foreach (var p in ended) Dispatch(p, static (c, o) => c.OnTriggerExit(o));
        foreach (var p in begun) Dispatch(p, static (c, o) => c.OnTriggerEnter(o));
        foreach (var p in begun) Dispatch(p, static (c, o) => c.OnTriggerStay(o));
        foreach (var p in lasting) Dispatch(p, static (c, o) => c.OnTriggerStay(o));
        begun.Clear();
        lasting.Clear();
        ended.Clear();
    }

    private void Find(IReadOnlyList<Collider> movers)
    {
        foreach (var a in movers)
        {
            if (!Live(a, world)) continue;
            var shape = a.WorldShapeNow;
            nearby.Clear();
            world.CollidersNear(a, shape.Bounds, nearby);
            foreach (var b in nearby)
            {
                if (!Eligible(a, b) || !Moving(a, b)) continue;
                long key = PhysicsEvents.PairKey(a, b);
                if (current.ContainsKey(key)) continue;
                if (shape.Overlaps(b.WorldShapeNow)) current[key] = (a, b);
            }
        }
        nearby.Clear();
    }

    /// <summary>The trigger's side hears first, then the other's.</summary>
    private static void Dispatch((Collider A, Collider B) pair, Action<Component, Collider> call)
    {
        var (first, second) = pair.A.IsTrigger || !pair.B.IsTrigger ? (pair.A, pair.B) : (pair.B, pair.A);
        PhysicsEvents.ToReceivers(first, second, call);
        PhysicsEvents.ToReceivers(second, first, call);
    }

    public void Clear()
    {
        current.Clear();
        previous.Clear();
        touched.Clear();
    }
}
