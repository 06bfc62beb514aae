using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Scribomat.Service.Validation;

/// <summary>
/// A bucket of writes per client address, refilled at <see cref="WebServiceLimits.WritesPerSecond"/> up to
/// <see cref="WebServiceLimits.WriteBurst"/> on the service's clock. A write past it is refused before it is
/// read, with the refusal its endpoint gives for a bad request. An IPv6 client counts by its /64 network,
/// which one host can fill with addresses of its own.
/// </summary>
internal sealed class WriteRateLimit
{
    private const int SweepEvery = 4096;

    private readonly ConcurrentDictionary<string, Bucket> buckets = new(StringComparer.Ordinal);
    private readonly WebServiceLimits limits;
    private readonly TimeProvider clock;
    private readonly ILogger? log;
    private int takesSinceSweep;

    public WriteRateLimit(WebServiceLimits limits, TimeProvider clock, ILogger? log)
    {
        this.limits = limits;
        this.clock = clock;
        this.log = log;
    }

    private bool Enabled => limits.WritesPerSecond > 0 && limits.WriteBurst > 0;

    /// <summary>Takes one write from the address's bucket; false when it is empty.</summary>
    public bool TryTake(IPAddress? address)
    {
        if (!Enabled)
        {
            return true;
        }
        var key = Key(address);
        var now = clock.GetUtcNow();
        if (Interlocked.Increment(ref takesSinceSweep) >= SweepEvery)
        {
            Sweep(now);
        }
        while (true)
        {
            var bucket = buckets.GetOrAdd(key, static (_, full) => new Bucket(full), (double)limits.WriteBurst);
            lock (bucket)
            {
                // Swept away between the look-up and the lock: take from its successor instead.
                if (!bucket.Removed)
                {
                    return Take(bucket, key, now);
                }
            }
        }
    }

    /// <summary>Called under the bucket's lock.</summary>
    private bool Take(Bucket bucket, string key, DateTimeOffset now)
    {
        bucket.Refill(now, limits.WritesPerSecond, limits.WriteBurst);
        if (bucket.Tokens >= 1)
        {
            bucket.Tokens--;
            bucket.Refused = false;
            return true;
        }
        if (!bucket.Refused)
        {
            // Once per run of refusals, so a flood writes one line, not one per request.
            bucket.Refused = true;
            log?.LogWarning("Writes from {Client} passed {Burst} at once or {Rate} a second; they are refused until it slows down",
                key, limits.WriteBurst, limits.WritesPerSecond);
        }
        return false;
    }

    /// <summary>An endpoint filter that refuses with <paramref name="refusal"/> once the client's bucket is empty.</summary>
    public Func<EndpointFilterInvocationContext, EndpointFilterDelegate, ValueTask<object?>> Filter(Func<IResult> refusal) =>
        (context, next) => TryTake(context.HttpContext.Connection.RemoteIpAddress) ? next(context) : ValueTask.FromResult<object?>(refusal());

    private static string Key(IPAddress? address)
    {
        if (address is null)
        {
            return "";
        }
        if (address.IsIPv4MappedToIPv6)
        {
            address = address.MapToIPv4();
        }
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
        {
            return address.ToString();
        }
        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, 8, 8);
        return new IPAddress(bytes).ToString() + "/64";
    }

    /// <summary>Forgets the buckets that have filled up again: they hold nothing a new bucket would not.</summary>
    private void Sweep(DateTimeOffset now)
    {
        Interlocked.Exchange(ref takesSinceSweep, 0);
        foreach (var (key, bucket) in buckets)
        {
            lock (bucket)
            {
                bucket.Refill(now, limits.WritesPerSecond, limits.WriteBurst);
                if (bucket.Tokens >= limits.WriteBurst && buckets.TryRemove(KeyValuePair.Create(key, bucket)))
                {
                    bucket.Removed = true;
                }
            }
        }
    }

    private sealed class Bucket(double tokens)
    {
        private DateTimeOffset last = DateTimeOffset.MinValue;

        public double Tokens { get; set; } = tokens;

        public bool Refused { get; set; }

        public bool Removed { get; set; }

        public void Refill(DateTimeOffset now, int perSecond, int burst)
        {
            if (last != DateTimeOffset.MinValue && now > last)
            {
                Tokens = Math.Min(burst, Tokens + ((now - last).TotalSeconds * perSecond));
            }
            last = now > last ? now : last;
        }
    }
}
