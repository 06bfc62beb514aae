using System.Net;
using System.Net.Sockets;
using Scribomat.Rooms.Client;

namespace Scribomat.Rooms.Tests.Support;

/// <summary>A bare UDP socket on a chosen loopback address, for datagrams the game's client would never send as they are.</summary>
internal sealed class RawUdp : IDisposable
{
    // First-byte packet kinds of the network library, as they go on the wire.
    public const byte ConnectRequestKind = 6;
    public const byte MtuCheckKind = 10;
    public const byte InvalidProtocolKind = 16;

    private readonly UdpClient socket;

    public RawUdp(string address)
    {
        socket = new UdpClient(new IPEndPoint(IPAddress.Parse(address), 0));
        // Only a bound on a test that fails; nothing is asserted on time.
        socket.Client.ReceiveTimeout = 10_000;
    }

    /// <summary>The connection request a real client sends first, captured by a socket posing as the service.</summary>
    public static byte[] CapturedConnectRequest()
    {
        using var fake = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        fake.Client.ReceiveTimeout = 10_000;
        using var client = RoomClient.ForServer("127.0.0.1", ((IPEndPoint)fake.Client.LocalEndPoint!).Port, new RoomClientOptions { Nickname = "replayed" });
        client.Connect();
        var from = new IPEndPoint(IPAddress.Any, 0);
        return fake.Receive(ref from);
    }

    /// <summary>The same request with a protocol id the library does not speak: it answers that at once, with one byte.</summary>
    public static byte[] WithWrongProtocol(byte[] request)
    {
        var copy = (byte[])request.Clone();
        copy[1] ^= 0xFF;
        return copy;
    }

    /// <summary>A path probe whose sizes do not match, which the library reports as broken.</summary>
    public static byte[] BrokenPathProbe(byte[] request)
    {
        var probe = new byte[1100];
        probe[0] = (byte)(MtuCheckKind | (request[0] & 0x60));
        BitConverter.TryWriteBytes(probe.AsSpan(1), 1234);
        BitConverter.TryWriteBytes(probe.AsSpan(probe.Length - 4), 1234);
        return probe;
    }

    public void Send(byte[] datagram, int port) => socket.Send(datagram, datagram.Length, new IPEndPoint(IPAddress.Loopback, port));

    /// <summary>Everything that comes back until a datagram of the given kind (that one left out).</summary>
    public List<byte[]> ReceiveUntil(byte kind)
    {
        var received = new List<byte[]>();
        while (true)
        {
            var from = new IPEndPoint(IPAddress.Any, 0);
            var datagram = socket.Receive(ref from);
            if ((datagram[0] & 0x1F) == kind) return received;
            received.Add(datagram);
        }
    }

    public void Dispose() => socket.Dispose();
}
