using System.Net.Sockets;
using LiteNetLib;

namespace Scribomat.Rooms;

/// <summary>A library manager run in manual mode by the service's one thread, which can sleep until a datagram comes.</summary>
internal sealed class PolledNetManager(INetEventListener listener) : NetManager(listener)
{
    /// <summary>Waits up to <paramref name="microseconds"/> for something to read; false when the wait ran out.</summary>
    public bool WaitForData(int microseconds)
    {
        var socket = _udpSocketv4;
        if (socket is null) return false;
        try
        {
            return socket.Poll(microseconds, SelectMode.SelectRead);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            return false;
        }
    }
}
