using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using static Scribomat.Engine.Physics.Physics;

namespace Scribomat.Engine.Kits;

/// <summary>
/// Flies a spell effect to its target object (from its settings) or a target point at a speed, or straight
/// ahead without either. The first solid collider in its way (not its own) is its hit; reaching the target
/// point counts as hitting the target object. On a hit it leaves its impact template's clone at the point,
/// reports the hit through its settings and removes itself after a delay.
/// </summary>
public sealed class SpellProjectile : Component
{
    private float age;

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 15f;

    /// <summary>Radius of the flying body for hits.</summary>
    public float HitRadius { get; set; } = 0.15f;

    /// <summary>Used when the settings name no target object.</summary>
    public Vector3? TargetPoint { get; set; }

    /// <summary>Seconds before an effect that hit nothing removes itself.</summary>
    public float MaxLifetime { get; set; } = 10f;

    /// <summary>Layers it can hit.</summary>
    public int LayerMask { get; set; } = DefaultRaycastLayers;

    /// <summary>Template created at the hit point, named "template(Clone)"; none when null.</summary>
    public string? ImpactTemplate { get; set; }

    /// <summary>Seconds after a hit before the effect object is removed; negative keeps it.</summary>
    public float DestroyAfterHit { get; set; }

    public bool HasHit { get; private set; }

    /// <summary>The impact clone left by the hit, if any.</summary>
    public SceneObject? Impact { get; private set; }

    protected internal override void Awake()
    {
        HasHit = false;
        Impact = null;
        age = 0;
    }

    /// <summary>Tells the effect that it has hit where it is now (bodies that catch it in their own trigger call this).</summary>
    public void ReportHit() => Finish(null, null, Transform.Position, -Transform.Forward);

    protected internal override void Update()
    {
        if (HasHit) return;
        float dt = Time.DeltaTime;
        age += dt;
        if (age > MaxLifetime)
        {
            Destroy(SceneObject);
            HasHit = true;
            return;
        }
        var settings = GetComponent<SpellEffectSettings>();
        var target = settings?.Target;
        Vector3? aim = EngineObject.IsLive(target) ? target.Transform.Position : TargetPoint;
        var pos = Transform.Position;
        Vector3 dir;
        float step = Speed * dt;
        bool arrives = false;
        if (aim is Vector3 goal)
        {
            var to = goal - pos;
            float dist = to.Length();
            dir = dist > 1e-6f ? to / dist : Transform.Forward;
            if (step >= dist)
            {
                step = dist;
                arrives = true;
            }
        }
        else
        {
            dir = Transform.Forward;
        }
        if (dir.LengthSquared() > 1e-9f) Transform.Rotation = Rotations.LookRotation(dir);

        if (FindBlocker(pos, dir, step, out var hit))
        {
            Transform.Position = hit.Point;
            Finish(hit.Collider, hit.Collider.SceneObject, hit.Point, hit.Normal);
            return;
        }
        Transform.Position = pos + dir * step;
        if (arrives) Finish(null, EngineObject.IsLive(target) ? target : null, Transform.Position, -dir);
    }

    private bool FindBlocker(Vector3 pos, Vector3 dir, float step, out RaycastHit best)
    {
        best = default;
        bool found = false;
        float bestDistance = float.MaxValue;
        foreach (var h in RaycastAll(pos, dir, step + HitRadius, LayerMask, QueryTriggerInteraction.Ignore))
        {
            if (IsOwn(h.Collider) || h.Distance >= bestDistance) continue;
            best = h;
            bestDistance = h.Distance;
            found = true;
        }
        if (found) return true;
        var end = pos + dir * step;
        foreach (var c in OverlapSphere(end, HitRadius, LayerMask, QueryTriggerInteraction.Ignore))
        {
            if (IsOwn(c)) continue;
            var p = c.ClosestPoint(end);
            var n = end - p;
            best = new RaycastHit { Collider = c, Point = p, Normal = n.LengthSquared() > 1e-9f ? Vector3.Normalize(n) : -dir, Distance = Vector3.Distance(pos, p) };
            return true;
        }
        return false;
    }

    private bool IsOwn(Collider c) => c.Transform.IsChildOf(Transform);

    private void Finish(Collider? collider, SceneObject? hitObject, Vector3 point, Vector3 normal)
    {
        if (HasHit) return;
        HasHit = true;
        if (ImpactTemplate != null)
        {
            if (World.Templates.Contains(ImpactTemplate))
                Impact = World.Instantiate(ImpactTemplate, point, Rotations.LookRotation(normal.LengthSquared() > 1e-9f ? normal : Vector3.UnitY));
            else World.Log.Write("No impact template " + ImpactTemplate);
        }
        if (DestroyAfterHit >= 0) Destroy(SceneObject, DestroyAfterHit);
        var hit = new SpellHit { Projectile = SceneObject, Collider = collider, HitObject = hitObject, Point = point, Normal = normal };
        GetComponent<SpellEffectSettings>()?.Report(hit);
    }
}
