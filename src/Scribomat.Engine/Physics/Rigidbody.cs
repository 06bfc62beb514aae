using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Kits;

namespace Scribomat.Engine.Physics;

/// <summary>
/// A simple rigid body: velocity, forces, gravity, drag, kinematic moves and frozen axes. Its colliders are the
/// ones on its object and on children without a body of their own; they push out of solid colliders, and the
/// touches are reported as collision callbacks. Turning is kept simple: angular velocity and drag, no torque from contacts.
/// </summary>
public sealed class Rigidbody : Component, IPhysicsBody, IForceFieldBody
{
    private Vector3 force;
    private Vector3 acceleration;
    private Vector3 torque;
    private Vector3? movePosition;
    private Quaternion? moveRotation;
    private PhysicsWorld? owner;
    private Vector3 lastPosition;
    private bool hasLastPosition;

    internal readonly List<Collider> Colliders = new();

    public float Mass { get; set; } = 1f;

    /// <summary>Linear drag: the velocity shrinks by this fraction per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body is moved only by MovePosition or its transform; it pushes other bodies and is not pushed.</summary>
    public bool IsKinematic { get; set; }

    public bool DetectCollisions { get; set; } = true;

    public RigidbodyConstraints Constraints { get; set; }

    /// <summary>How much of the speed into a surface comes back (0 none, 1 all).</summary>
    public float Bounciness { get; set; }

    /// <summary>How strongly sliding along a surface is slowed.</summary>
    public float Friction { get; set; } = 0.4f;

    /// <summary>m/s in world space.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about world axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    public bool FreezeRotation
    {
        get => (Constraints & RigidbodyConstraints.FreezeRotation) == RigidbodyConstraints.FreezeRotation;
        set => Constraints = value ? Constraints | RigidbodyConstraints.FreezeRotation : Constraints & ~RigidbodyConstraints.FreezeRotation;
    }

    public void AddForce(Vector3 f, ForceMode mode = ForceMode.Force)
    {
        float m = Mass > 1e-6f ? Mass : 1e-6f;
        switch (mode)
        {
            case ForceMode.Force: force += f; break;
            case ForceMode.Acceleration: acceleration += f; break;
            case ForceMode.Impulse: Velocity += f / m; break;
            case ForceMode.VelocityChange: Velocity += f; break;
        }
    }

    public void AddForce(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddForce(new Vector3(x, y, z), mode);

    /// <summary>A force given in the body's own axes.</summary>
    public void AddRelativeForce(Vector3 f, ForceMode mode = ForceMode.Force) => AddForce(Transform.TransformDirection(f), mode);

    /// <summary>Turning push about world axes (treated as for a unit sphere of the body's mass).</summary>
    public void AddTorque(Vector3 t, ForceMode mode = ForceMode.Force)
    {
        float m = Mass > 1e-6f ? Mass : 1e-6f;
        switch (mode)
        {
            case ForceMode.Force: torque += t / m; break;
            case ForceMode.Acceleration: torque += t; break;
            case ForceMode.Impulse: AngularVelocity += t / m; break;
            case ForceMode.VelocityChange: AngularVelocity += t; break;
        }
    }

    /// <summary>
    /// A push away from a point that weakens linearly to nothing at the radius (0 = no fall-off); the upwards
    /// modifier lifts the point it pushes from, so bodies are thrown up as well as out.
    /// </summary>
    public void AddExplosionForce(float explosionForce, Vector3 explosionPosition, float explosionRadius, float upwardsModifier = 0f,
        ForceMode mode = ForceMode.Force)
    {
        var from = explosionPosition - new Vector3(0f, upwardsModifier, 0f);
        var away = Position - from;
        float distance = (Position - explosionPosition).Length();
        if (explosionRadius > 0f && distance > explosionRadius) return;
        float falloff = explosionRadius > 0f ? 1f - distance / explosionRadius : 1f;
        var dir = away.LengthSquared() > 1e-12f ? Vector3.Normalize(away) : Vector3.UnitY;
        AddForce(dir * (explosionForce * falloff), mode);
    }

    /// <summary>Moves a kinematic body to the position in the next fixed step (a dynamic body is placed there).</summary>
    public void MovePosition(Vector3 position) => movePosition = position;

    public void MoveRotation(Quaternion rotation) => moveRotation = rotation;

    protected internal override void OnEnable()
    {
        owner = World.GetSystem<PhysicsWorld>();
        owner.AddBody(this);
        hasLastPosition = false;
    }

    protected internal override void OnDisable()
    {
        owner?.RemoveBody(this);
        owner = null;
    }

    private bool Frozen(RigidbodyConstraints c) => (Constraints & c) != 0;

    private Vector3 MaskLinear(Vector3 v) => new(
        Frozen(RigidbodyConstraints.FreezePositionX) ? 0f : v.X,
        Frozen(RigidbodyConstraints.FreezePositionY) ? 0f : v.Y,
        Frozen(RigidbodyConstraints.FreezePositionZ) ? 0f : v.Z);

    private Vector3 MaskAngular(Vector3 v) => new(
        Frozen(RigidbodyConstraints.FreezeRotationX) ? 0f : v.X,
        Frozen(RigidbodyConstraints.FreezeRotationY) ? 0f : v.Y,
        Frozen(RigidbodyConstraints.FreezeRotationZ) ? 0f : v.Z);

    internal float InverseMass => IsKinematic || Mass <= 0f ? 0f : 1f / Mass;

    /// <summary>One fixed step: forces, moves, contacts; returns how far the body went.</summary>
    internal Vector3 Step(PhysicsWorld world, float dt, CollisionTracker contacts, List<Collider> nearby)
    {
        var start = Transform.Position;
        if (IsKinematic)
        {
            if (moveRotation is { } r) Transform.Rotation = r;
            if (movePosition is { } p) Transform.Position = p;
            movePosition = null;
            moveRotation = null;
            Velocity = hasLastPosition && dt > 0 ? (Transform.Position - lastPosition) / dt : Vector3.Zero;
            ClearForces();
            lastPosition = Transform.Position;
            hasLastPosition = true;
            return Transform.Position - start;
        }

        if (moveRotation is { } rot) Transform.Rotation = rot;
        if (movePosition is { } mp) Transform.Position = mp;
        movePosition = null;
        moveRotation = null;

        // A broken velocity or force (a division by zero upstream) stops the body instead of losing it.
        if (!IsFinite(Velocity) || !IsFinite(force) || !IsFinite(acceleration)) Velocity = force = acceleration = Vector3.Zero;
        if (!IsFinite(AngularVelocity) || !IsFinite(torque)) AngularVelocity = torque = Vector3.Zero;
        float invMass = Mass > 1e-6f ? 1f / Mass : 1e6f;
        var v = Velocity + ((UseGravity ? world.Gravity : Vector3.Zero) + acceleration + force * invMass) * dt;
        if (Drag > 0f) v /= 1f + Drag * dt;
        v = MaskLinear(v);
        var w = AngularVelocity + torque * dt;
        if (AngularDrag > 0f) w /= 1f + AngularDrag * dt;
        w = MaskAngular(w);
        Velocity = v;
        AngularVelocity = w;
        ClearForces();

        float angle = w.Length() * dt;
        if (angle > 1e-7f)
            Transform.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(w / w.Length(), angle) * Transform.Rotation);

        // Short sub-steps keep fast bodies from passing through thin walls.
        var move = Velocity * dt;
        float minExtent = float.PositiveInfinity;
        foreach (var c in Colliders)
            if (!c.IsTrigger) minExtent = MathF.Min(minExtent, c.WorldShapeNow.MinExtent);
        int steps = float.IsPositiveInfinity(minExtent) ? 1 : Math.Clamp((int)MathF.Ceiling(move.Length() / MathF.Max(minExtent * 0.5f, 0.01f)), 1, 32);
        for (int i = 0; i < steps; i++)
        {
            Transform.Position += Velocity * (dt / steps);
            if (DetectCollisions) ResolveContacts(world, contacts, nearby);
        }
        lastPosition = Transform.Position;
        hasLastPosition = true;
        return Transform.Position - start;
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    private void ClearForces()
    {
        force = acceleration = torque = Vector3.Zero;
    }

    private void ResolveContacts(PhysicsWorld world, CollisionTracker contacts, List<Collider> nearby)
    {
        for (int iteration = 0; iteration < 3; iteration++)
        {
            bool pushed = false;
            foreach (var own in Colliders)
            {
                if (own.IsTrigger || own.Owner != world) continue;
                var shape = own.WorldShapeNow;
                nearby.Clear();
                world.CollidersNear(own, shape.Bounds.Expanded(0.01f), nearby);
                foreach (var other in nearby)
                {
                    if (other.IsTrigger || ReferenceEquals(other.Body, this) || !world.MayTouch(own, other)) continue;
                    if (other.Body is Rigidbody { DetectCollisions: false }) continue;
                    if (!shape.Penetration(other.WorldShapeNow, out var n, out float depth, out var point)) continue;
                    pushed |= Respond(own, other, n, depth, point, contacts);
                    shape = own.WorldShapeNow;
                }
            }
            if (!pushed) break;
        }
        nearby.Clear();
    }

    private bool Respond(Collider own, Collider other, Vector3 n, float depth, Vector3 point, CollisionTracker contacts)
    {
        var otherBody = other.Body as Rigidbody;
        var otherVelocity = other.Body switch
        {
            Rigidbody rb => rb.Velocity,
            CharacterController cc => cc.Velocity,
            _ => Vector3.Zero,
        };
        float invA = InverseMass;
        float invB = otherBody?.InverseMass ?? 0f;
        float share = invB > 0f ? invA / (invA + invB) : 1f;
        var relative = otherVelocity - Velocity;
        contacts.Record(own, other, point, n, relative);

        if (depth > 1e-5f) Transform.Position += MaskLinear(n * (depth * share));
        float closing = Vector3.Dot(Velocity - otherVelocity, n);
        if (closing >= 0f) return depth > 1e-4f;
        float impulse = -(1f + Bounciness) * closing / (invA + invB);
        var v = Velocity + n * (impulse * invA);
        // Friction takes away sliding speed in proportion to the push into the surface.
        var tangent = (v - otherVelocity) - n * Vector3.Dot(v - otherVelocity, n);
        float slide = tangent.Length();
        if (slide > 1e-6f) v -= tangent / slide * MathF.Min(slide, Friction * MathF.Abs(closing));
        Velocity = MaskLinear(v);
        if (otherBody != null && invB > 0f) otherBody.Velocity -= n * (impulse * invB);
        return depth > 1e-4f;
    }

    // Force fields push rigid bodies with continuous forces, so heavier bodies move less.
    void IForceFieldBody.AddForce(Vector3 force) => AddForce(force);

    void IForceFieldBody.AddTorque(Vector3 torque) => AddTorque(torque);
}
