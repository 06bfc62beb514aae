
using Scribomat.Engine.Realtime;

namespace Scribomat.Rooms.Server;

/// <summary>The kept calls of one object or scene key: only the latest per method.</summary>
internal sealed class CallBuffer
{
    /// <summary>Memory a kept call takes beside its message (entry, record, array and method name), roughly.</summary>
    public const int EntryOverheadBytes = 96;

    private readonly Dictionary<string, BufferedCall> latest = new(StringComparer.Ordinal);

    public int Count => latest.Count;

    /// <summary>Memory the kept calls take, by <see cref="SizeOf"/>.</summary>
    public long Bytes { get; private set; }

    public IEnumerable<BufferedCall> Calls => latest.Values;

    public static int SizeOf(BufferedCall call) => call.Message.Length + EntryOverheadBytes;

    /// <summary>How many bytes keeping the call would add (less than zero when it replaces a larger one); null when the method cap is reached.</summary>
    public long? Growth(string method, BufferedCall call) =>
        latest.TryGetValue(method, out var old) ? SizeOf(call) - SizeOf(old)
        : latest.Count >= RealtimeLimits.MaxBufferedMethodsPerObject ? null
        : SizeOf(call);

    /// <summary>Keeps the call in place of the method's earlier one (the caller checked <see cref="Growth"/>).</summary>
    public void Keep(string method, BufferedCall call)
    {
        if (latest.TryGetValue(method, out var old)) Bytes -= SizeOf(old);
        latest[method] = call;
        Bytes += SizeOf(call);
    }

    /// <summary>Forgets the calls the sender kept; returns the bytes freed.</summary>
    public long RemoveSentBy(int senderId)
    {
        var before = Bytes;
        foreach (var (method, call) in latest)
        {
            if (call.SenderId != senderId) continue;
            latest.Remove(method);
            Bytes -= SizeOf(call);
        }

        return before - Bytes;
    }
}
