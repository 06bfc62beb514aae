/*
 * Sets a deadline on the running world's real-time clock at construction, so an instance yielded
 * again after it has passed no longer waits.
 */
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Routines;

/// <summary>Waits the given real seconds, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime : YieldInstruction
{
    private readonly World world;
    private readonly float resumeAt;

    public WaitForSecondsRealtime(float seconds)
    {
        world = World.Current ?? throw new InvalidOperationException("No world is running.");
        resumeAt = world.Time.RealtimeSinceStartup + seconds;
    }

    /// <summary>
    /// The small tolerance counts a clock that float rounding leaves just short of the deadline as
    /// having reached it.
    /// </summary>
    public override bool KeepWaiting => world.Time.RealtimeSinceStartup < resumeAt - 1e-5f;
}
