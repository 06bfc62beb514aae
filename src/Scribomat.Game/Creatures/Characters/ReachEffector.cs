using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>One limb of a hand-over: its rest pose, and a turn toward the thing that reaches, holds and returns.</summary>
public sealed class ReachEffector(Transform limb)
{
    private readonly Quaternion rest = limb.LocalRotation;
    private Transform? target;
    private float t;
    private int phase;

    public Transform Limb { get; } = limb;

    /// <summary>Held out at the thing, waiting to be resumed.</summary>
    public bool Paused => phase == 2;

    /// <summary>Anything but resting.</summary>
    public bool Busy => phase != 0;

    public void Start(Transform? thing)
    {
        target = thing;
        t = phase == 0 ? 0f : t;
        phase = 1;
    }

    public void Resume()
    {
        if (phase == 2) phase = 3;
    }

    public void Step(float dt)
    {
        if (phase == 0 || target == null) return;
        t = phase == 1 ? MathF.Min(1f, t + dt / velhoJaOJENNUS.ReachSeconds) : phase == 3 ? MathF.Max(0f, t - dt / velhoJaOJENNUS.ReachSeconds) : t;
        if (phase == 1 && t >= 1f) phase = 2;
        if (phase == 3 && t <= 0f) phase = 0;
        var parent = Limb.Parent?.Rotation ?? Quaternion.Identity;
        var toThing = target.Position - Limb.Position;
        if (toThing.LengthSquared() < 1e-6f) return;
        // The limb hangs down its local -Y: turn that way toward the thing.
        var down = Vector3.Transform(-Vector3.UnitY, parent * rest);
        var reach = Rotations.FromToRotation(down, Vector3.Normalize(toThing)) * parent * rest;
        Limb.LocalRotation = Quaternion.Slerp(rest, Quaternion.Inverse(parent) * reach, t);
    }
}
