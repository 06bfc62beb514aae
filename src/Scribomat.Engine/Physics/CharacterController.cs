using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Physics;

/// <summary>
/// An upright capsule moved by displacements: it slides along walls, climbs slopes up to the slope limit, steps
/// over ledges up to the step offset and reports what it touched (collision flags, grounded, hit callbacks).
/// Height, radius and centre may change at any time (crouching).
/// </summary>
public sealed class CharacterController : Collider, IPhysicsBody
{
    private const float ContactTolerance = 0.01f;
    private const int ResolveIterations = 4;

    private float radius = 0.5f;
    private float height = 2f;
    private float fallSpeed;
    private readonly List<Collider> obstacles = new();
    private readonly List<ControllerColliderHit> hits = new();
    private readonly HashSet<Collider> hitSet = new();
    private Vector3 offset0, offset1;
    private float worldRadius;
    private Vector3 moveDirection;
    private float moveLength;
    private float cosSlope;
    private float stepTop;
    private CollisionFlags touched;

    public float Radius
    {
        get => radius;
        set { radius = value; Invalidate(); }
    }

    /// <summary>Full height including both rounded ends (never less than twice the radius).</summary>
    public float Height
    {
        get => height;
        set { height = value; Invalidate(); }
    }

    /// <summary>Steepest walkable slope in degrees; steeper ground blocks like a wall.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>Highest ledge the capsule steps onto while walking.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>Kept for scenes that set it; contacts are measured with a fixed small tolerance instead.</summary>
    public float SkinWidth { get; set; } = 0.08f;

    /// <summary>True when the last move touched something below.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>What the last move touched.</summary>
    public CollisionFlags CollisionFlags { get; private set; }

    /// <summary>Speed of the last move, m/s.</summary>
    public Vector3 Velocity { get; private set; }

    internal override WorldShape ComputeShape(in Matrix4x4 localToWorld)
    {
        Axes(localToWorld, out _, out _, out _, out var scale);
        float r = MathF.Abs(radius) * MathF.Max(scale.X, scale.Z);
        float h = MathF.Max(MathF.Abs(height) * scale.Y, 2f * r);
        return CapsuleCollider.Build(Vector3.Transform(Center, localToWorld), Vector3.UnitY, h, r);
    }

    /// <summary>Moves with gravity at a speed in m/s (its vertical part ignored); true when grounded afterwards.</summary>
    public bool SimpleMove(Vector3 speed)
    {
        float dt = StepTime();
        var world = Owner ?? World.GetSystem<PhysicsWorld>();
        fallSpeed = IsGrounded ? world.Gravity.Y * dt : fallSpeed + world.Gravity.Y * dt;
        Move(new Vector3(speed.X * dt, fallSpeed * dt, speed.Z * dt));
        if (IsGrounded) fallSpeed = 0f;
        return IsGrounded;
    }

    private float StepTime()
    {
        var time = World.Time;
        return time.InFixedStep ? time.FixedDeltaTime : time.DeltaTime;
    }

    /// <summary>Moves by a displacement, sliding, stepping and climbing as it can; returns what it touched.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        var world = Owner;
        if (world == null || !IsActiveAndEnabled) return CollisionFlags.None;
        // A broken displacement (a division by zero upstream) must not carry the capsule off to nowhere.
        if (!float.IsFinite(motion.X) || !float.IsFinite(motion.Y) || !float.IsFinite(motion.Z)) return CollisionFlags;
        world.SyncTransforms();
        var start = Transform.Position;
        var shape = WorldShapeNow;
        offset0 = shape.P0 - start;
        offset1 = shape.P1 - start;
        worldRadius = shape.Radius;
        cosSlope = MathF.Cos(Math.Clamp(SlopeLimit, 0f, 90f) * Rotations.Deg2Rad);
        moveLength = motion.Length();
        moveDirection = moveLength > 1e-9f ? motion / moveLength : Vector3.Zero;
        touched = CollisionFlags.None;
        hits.Clear();
        hitSet.Clear();

        var horizontal = new Vector3(motion.X, 0f, motion.Z);
        bool stepping = IsGrounded && motion.Y <= 1e-5f && horizontal.LengthSquared() > 1e-12f && StepOffset > 0f;
        float lift = stepping ? StepOffset : 0f;
        // Ledges up to the step offset above the starting foot hold the capsule up, even at their edges.
        stepTop = IsGrounded ? shape.Bounds.Min.Y + MathF.Max(StepOffset, 0f) + ContactTolerance : float.NegativeInfinity;
        GatherObstacles(world, shape.Bounds.Encapsulate(shape.Translated(motion).Bounds).Expanded(lift + worldRadius + ContactTolerance));

        var pos = start;
        pos = Sweep(pos, new Vector3(0f, lift + MathF.Max(motion.Y, 0f), 0f), motion.Y > 0f ? Phase.Up : Phase.Lift);
        pos = Sweep(pos, horizontal, Phase.Side);
        pos = Sweep(pos, new Vector3(0f, -(lift + MathF.Max(-motion.Y, 0f)), 0f), Phase.Down);

        Transform.Position = pos;
        obstacles.Clear();
        world.SyncBody(this);
        world.SweepTriggers(this, pos - start);
        // Hit callbacks come while the move is under way, before the grounded flag and the flags change.
        foreach (var hit in hits.ToArray()) PhysicsEvents.ToReceivers(this, hit, static (c, h) => c.OnControllerColliderHit(h));
        float dt = StepTime();
        Velocity = dt > 0f ? (pos - start) / dt : Vector3.Zero;
        CollisionFlags = touched;
        IsGrounded = (touched & CollisionFlags.Below) != 0;
        return CollisionFlags;
    }

    private void GatherObstacles(PhysicsWorld world, Bounds area)
    {
        obstacles.Clear();
        world.CollidersNear(this, area, obstacles);
        var me = Transform;
        obstacles.RemoveAll(o => o.IsTrigger || o.Transform.IsChildOf(me) || ReferenceEquals(o.Body, this) || !world.MayTouch(this, o));
    }

    /// <summary>Moves in short pieces, pushing out of whatever the capsule runs into after each one.</summary>
    private Vector3 Sweep(Vector3 pos, Vector3 delta, Phase phase)
    {
        float len = delta.Length();
        int n = Math.Clamp((int)MathF.Ceiling(len / MathF.Max(worldRadius * 0.5f, 0.01f)), 1, 256);
        var piece = delta / n;
        for (int i = 0; i < n; i++)
        {
            pos += piece;
            pos = Resolve(pos, phase);
        }
        return pos;
    }

    private Vector3 Resolve(Vector3 pos, Phase phase)
    {
        for (int iteration = 0; iteration < ResolveIterations; iteration++)
        {
            bool pushed = false;
            foreach (var o in obstacles)
            {
                var shape = o.WorldShapeNow;
                float d = shape.SegmentDistance(pos + offset0, pos + offset1, out var n, out var onSegment);
                float gap = d - worldRadius;
                if (gap >= ContactTolerance) continue;
                var point = onSegment - n * d;
                var surface = shape.SurfaceNormal(point, n);
                bool onFace = Vector3.Dot(surface, n) > 0.99f;
                bool walkable = Walkable(n, surface, point.Y);
                // Steep ground under the capsule still counts as below (it slides there); a ledge's edge is a side.
                Touch(o, point, n, phase, walkable || (phase == Phase.Down && onFace));
                if (gap >= 0f) continue;
                pos += Push(n, walkable, -gap);
                pushed = true;
            }
            if (!pushed) break;
        }
        return pos;
    }

    /// <summary>
    /// Ground that holds the capsule up: a walkable surface touched at a walkable angle (the rounded bottom rides
    /// up stair edges like a ramp), or a walkable surface's edge within the step offset of the starting foot.
    /// </summary>
    private bool Walkable(Vector3 n, Vector3 surface, float pointY)
    {
        if (n.Y <= 1e-3f || surface.Y < cosSlope) return false;
        return n.Y >= cosSlope || pointY <= stepTop;
    }

    /// <summary>Walkable ground lifts the capsule straight up; steep ground and walls push it sideways only; ceilings push it down.</summary>
    private static Vector3 Push(Vector3 n, bool walkable, float depth)
    {
        if (walkable) return new Vector3(0f, depth / MathF.Max(n.Y, 0.2f), 0f);
        if (n.Y > 1e-3f)
        {
            var side = new Vector3(n.X, 0f, n.Z);
            float len = side.Length();
            if (len > 1e-4f)
            {
                side /= len;
                return side * (depth / MathF.Max(Vector3.Dot(n, side), 0.05f));
            }
        }
        return n * depth;
    }

    private void Touch(Collider o, Vector3 point, Vector3 n, Phase phase, bool ground)
    {
        if (n.Y < -0.05f)
        {
            // Lifting for a step is not a head bump; jumping into the ceiling is.
            if (phase != Phase.Lift) touched |= CollisionFlags.Above;
        }
        else if (n.Y > 0.05f && ground)
        {
            touched |= CollisionFlags.Below;
        }
        else
        {
            touched |= CollisionFlags.Sides;
        }

        if (hitSet.Add(o))
        {
            hits.Add(new ControllerColliderHit
            {
                Collider = o,
                Controller = this,
                Point = point,
                Normal = n,
                MoveDirection = moveDirection,
                MoveLength = moveLength,
            });
        }
    }

    private enum Phase
    {
        Lift,
        Up,
        Side,
        Down,
    }
}
