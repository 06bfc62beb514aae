namespace Scribomat.Rooms.Server;

/// <summary>A steady rate with bursts up to a capacity: it starts full and refills as time passes.</summary>
internal sealed class TokenBucket(double perSecond, double capacity)
{
    private readonly double _capacity = capacity;
    private double _tokens = capacity;
    private TimeSpan _refilled;

    /// <summary>Takes one token; false when none is left.</summary>
    public bool TryTake(TimeSpan now)
    {
        Refill(now);
        if (_tokens < 1) return false;
        _tokens--;
        return true;
    }

    /// <summary>Whether the bucket has refilled since its last use, so forgetting it changes nothing.</summary>
    public bool IsFull(TimeSpan now)
    {
        Refill(now);
        return _tokens >= _capacity;
    }

    private void Refill(TimeSpan now)
    {
        if (now <= _refilled) return;
        _tokens = Math.Min(_capacity, _tokens + ((now - _refilled).TotalSeconds * perSecond));
        _refilled = now;
    }
}
