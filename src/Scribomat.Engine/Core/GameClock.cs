namespace Scribomat.Engine.Core;

/// <summary>The world's clock: game time (scaled), real time, frame and fixed deltas.</summary>
public sealed class GameClock
{
    /// <summary>Largest game-time step of one frame, so a stall does not run a burst of fixed steps.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    /// <summary>Game seconds since the world started (scaled by <see cref="TimeScale"/>).</summary>
    public float Time { get; private set; }

    /// <summary>Game seconds of the current frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds of the current frame.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Real seconds since the world started.</summary>
    public float RealtimeSinceStartup { get; private set; }

    /// <summary>Unscaled game seconds since the world started.</summary>
    public float UnscaledTime { get; private set; }

    /// <summary>Seconds per fixed step.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Game time at the start of the current fixed step.</summary>
    public float FixedTime { get; private set; }

    /// <summary>Game time runs at this speed; 0 pauses it.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Frames a second the window host aims for; 0 leaves the host at its own pace.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>Frames begun since the world started.</summary>
    public int FrameCount { get; private set; }

    /// <summary>True while fixed steps run.</summary>
    public bool InFixedStep { get; internal set; }

    private float fixedAccumulator;

    internal void BeginFrame(float realDelta)
    {
        if (realDelta < 0) realDelta = 0;
        FrameCount++;
        UnscaledDeltaTime = realDelta;
        RealtimeSinceStartup += realDelta;
        float capped = Math.Min(realDelta, MaximumDeltaTime);
        UnscaledTime += capped;
        DeltaTime = capped * Math.Max(0f, TimeScale);
        Time += DeltaTime;
        fixedAccumulator += DeltaTime;
    }

    /// <summary>Takes one fixed step from the accumulator if one is due.</summary>
    internal bool TakeFixedStep()
    {
        if (FixedDeltaTime <= 0 || fixedAccumulator < FixedDeltaTime - 1e-6f) return false;
        fixedAccumulator -= FixedDeltaTime;
        FixedTime += FixedDeltaTime;
        return true;
    }
}
