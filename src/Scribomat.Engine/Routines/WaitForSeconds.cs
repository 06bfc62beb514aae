/*
 * Sets a deadline on the world's scaled clock at construction, which the routine holding it then
 * polls through KeepWaiting.
 */
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Routines;

/// <summary>Waits the given game seconds (scaled time).</summary>
public sealed class WaitForSeconds : YieldInstruction
{
    private readonly World world;
    private readonly float resumeAt;

    public WaitForSeconds(float seconds)
    {
        world = World.Current ?? throw new InvalidOperationException("No world is running.");
        Seconds = seconds;
        // Zero or negative seconds give a deadline already reached, so KeepWaiting is false at
        // once.
        resumeAt = world.Time.Time + seconds;
    }

    public float Seconds { get; }

    public override bool KeepWaiting => world.Time.Time < resumeAt - 1e-5f;
}
