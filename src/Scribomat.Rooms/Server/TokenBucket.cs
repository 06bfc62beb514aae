namespace Scribomat.Rooms.Server;

/// <summary>A steady rate with bursts up to a capacity: it starts full and refills as time passes.</summary>
internal sealed class TokenBucket(double perSecond, double capacity)
{
    private readonly double capacity = capacity;
    private double tokens = capacity;
    private TimeSpan refilled;

    /// <summary>Takes <paramref name="count"/> tokens; false (taking none) when fewer are left.</summary>
    public bool TryTake(TimeSpan now, int count = 1)
    {
        Refill(now);
        if (tokens < count) return false;
        tokens -= count;
        return true;
    }

    /// <summary>Whether the bucket has refilled since its last use, so forgetting it changes nothing.</summary>
    public bool IsFull(TimeSpan now)
    {
        Refill(now);
        return tokens >= capacity;
    }

    private void Refill(TimeSpan now)
    {
        if (now <= refilled) return;
        tokens = Math.Min(capacity, tokens + ((now - refilled).TotalSeconds * perSecond));
        refilled = now;
    }
}
