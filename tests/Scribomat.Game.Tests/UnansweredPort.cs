using System.Net;
using System.Net.Sockets;

namespace Scribomat.Game.Tests;

/// <summary>
/// A loopback port this process holds without listening on it: whatever else runs on the machine, nothing answers
/// there, so a request to it is refused at once.
/// </summary>
internal sealed class UnansweredPort : IDisposable
{
    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);

    public UnansweredPort() => socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));

    public int Port => ((IPEndPoint)socket.LocalEndPoint!).Port;

    public string BaseAddress => "http://127.0.0.1:" + Port + "/";

    public void Dispose() => socket.Dispose();
}
