/*
 * Tells new, lasting and ended touches apart by comparing two dictionaries keyed by collider pair.
 * Record fills the current one during a step; Dispatch compares it with the previous one, swaps
 * them and sends the callbacks, exits first.
 */
using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Physics;

/// <summary>Collects the solid contacts of rigid bodies in a fixed step and sends enter, stay and exit to both objects.</summary>
internal sealed class CollisionTracker
{
    private Dictionary<long, Contact> current = new();
    private Dictionary<long, Contact> previous = new();
    /// <summary>
    /// Callbacks are sent from these lists, so one that reaches Record or Clear does not change the
    /// collection being walked.
    /// </summary>
    private readonly List<Contact> begun = new();
    private readonly List<Contact> lasting = new();
    private readonly List<Contact> ended = new();

    /// <summary>A touch: the normal pushes A out of B; the relative velocity is B's minus A's.</summary>
    internal readonly record struct Contact(Collider A, Collider B, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);

    /// <summary>
    /// TryAdd keeps the first contact of a pair and drops later ones until the next Dispatch.
    /// </summary>
    public void Record(Collider a, Collider b, Vector3 point, Vector3 normal, Vector3 relativeVelocity) =>
        current.TryAdd(PhysicsEvents.PairKey(a, b), new Contact(a, b, point, normal, relativeVelocity));

    public void Dispatch()
    {
        begun.Clear();
        lasting.Clear();
        ended.Clear();
        foreach (var (key, c) in current)
            (previous.ContainsKey(key) ? lasting : begun).Add(c);
        foreach (var (key, c) in previous)
            if (!current.ContainsKey(key)) ended.Add(c);
        (previous, current) = (current, previous);
        // Emptied before any callback runs, so contacts recorded by callbacks count towards the
        // next Dispatch.
        current.Clear();

        foreach (var c in ended) Send(c, static (x, k) => x.OnCollisionExit(k));
        foreach (var c in begun) Send(c, static (x, k) => x.OnCollisionEnter(k));
        foreach (var c in lasting) Send(c, static (x, k) => x.OnCollisionStay(k));
        begun.Clear();
        lasting.Clear();
        ended.Clear();
    }

    private static void Send(Contact c, Action<Component, Collision> call)
    {
        PhysicsEvents.ToReceivers(c.A, new Collision { Collider = c.B, Point = c.Point, Normal = c.Normal, RelativeVelocity = c.RelativeVelocity }, call);
        // B sees the touch from its own side, so normal and velocity flip: (0, 1, 0) becomes (0,
        // -1, 0).
        PhysicsEvents.ToReceivers(c.B, new Collision { Collider = c.A, Point = c.Point, Normal = -c.Normal, RelativeVelocity = -c.RelativeVelocity }, call);
    }

    /// <summary>
    /// Forgets touches without sending exits; pairs recorded afterwards enter anew.
    /// </summary>
    public void Clear()
    {
        current.Clear();
        previous.Clear();
    }
}
