namespace Scribomat.Rooms.Client;

/// <summary>Waits between connection attempts: none after a clean end, then first delay doubling to the cap.</summary>
internal sealed class ReconnectBackoff(TimeSpan firstDelay, TimeSpan maxDelay)
{
    public int Failures { get; private set; }

    public TimeSpan NextAttemptAt { get; private set; }

    public TimeSpan Delay => DelayAfter(Failures);

    public TimeSpan DelayAfter(int failures)
    {
        if (failures <= 0) return TimeSpan.Zero;
        var delay = firstDelay.TotalSeconds * Math.Pow(2, Math.Min(failures - 1, 30));
        return TimeSpan.FromSeconds(Math.Min(delay, maxDelay.TotalSeconds));
    }

    public void Failed(TimeSpan now)
    {
        Failures++;
        NextAttemptAt = now + Delay;
    }

    public void Succeeded()
    {
        Failures = 0;
        NextAttemptAt = TimeSpan.Zero;
    }
}
