/*
 * Captures the running world's fixed time at construction and keeps a routine waiting until that
 * clock has moved past it.
 */
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Routines;

/// <summary>Resumes after the next fixed step.</summary>
public sealed class WaitForFixedUpdate : YieldInstruction
{
    private readonly World world;
    private readonly float fixedAt;

    public WaitForFixedUpdate()
    {
        world = World.Current ?? throw new InvalidOperationException("No world is running.");
        fixedAt = world.Time.FixedTime;
    }

    /// <summary>
    /// Equal times still wait, because no fixed step has advanced the clock yet.
    /// </summary>
    public override bool KeepWaiting => world.Time.FixedTime <= fixedAt;
}
