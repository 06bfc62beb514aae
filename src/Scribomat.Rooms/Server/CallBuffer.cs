
using Scribomat.Engine.Realtime;

namespace Scribomat.Rooms.Server;

/// <summary>The kept calls of one object or scene key: only the latest per method.</summary>
internal sealed class CallBuffer
{
    private readonly Dictionary<string, BufferedCall> _latest = new(StringComparer.Ordinal);

    public int Count => _latest.Count;

    public IEnumerable<BufferedCall> Calls => _latest.Values;

    /// <summary>Keeps the call in place of the method's earlier one; false when the method cap is reached.</summary>
    public bool Keep(string method, BufferedCall call)
    {
        if (!_latest.ContainsKey(method) && _latest.Count >= RealtimeLimits.MaxBufferedMethodsPerObject) return false;
        _latest[method] = call;
        return true;
    }

    public void RemoveSentBy(int senderId)
    {
        foreach (var (method, call) in _latest.ToArray())
        {
            if (call.SenderId == senderId) _latest.Remove(method);
        }
    }
}
