
using Scribomat.Engine.Realtime;
using Scribomat.Rooms.Client;
using Scribomat.Rooms.Loopback;
using Scribomat.Rooms.Server;

namespace Scribomat.Rooms.Tests.Support;

/// <summary>A room service under test, over real UDP on loopback or in process, with the clients made for it.</summary>
internal sealed class TestRooms : IDisposable
{
    public const string Udp = "udp";
    public const string Loopback = "loopback";

    private readonly List<RoomClient> clients = [];
    private readonly List<UdpClientTransport> transports = [];

    public TestRooms(string kind, RoomServerOptions? options = null)
    {
        Kind = kind;
        Options = options ?? new RoomServerOptions();
        if (kind == Udp) Server = RoomServer.Start(Options);
        else LoopbackService = new LoopbackRooms(Options);
    }

    public string Kind { get; }

    public RoomServerOptions Options { get; }

    public RoomServer? Server { get; }

    public LoopbackRooms? LoopbackService { get; }

    public RoomServerStats Stats => Server?.Stats ?? LoopbackService!.Stats;

    public int PlayerCount => Server?.PlayerCount ?? LoopbackService!.PlayerCount;

    public IReadOnlyList<RoomSummary> Rooms => Server?.GetRooms() ?? LoopbackService!.GetRooms();

    public IReadOnlyList<RoomClient> Clients => clients;

    public static TheoryData<string> Kinds => [Udp, Loopback];

    /// <summary>
    /// A client, not yet connected. Over UDP its transport is kept so a test can cut it off or send raw bytes, and
    /// unless told otherwise it comes from a loopback address of its own, as players come from machines of their own.
    /// </summary>
    public RoomClient NewClient(string nickname, RoomClientOptions? options = null)
    {
        options ??= new RoomClientOptions();
        options.Nickname = nickname;
        RoomClient client;
        if (Server is not null)
        {
            options.LocalAddress ??= OwnAddress(transports.Count);
            var transport = new UdpClientTransport("127.0.0.1", Server.Port, options);
            transports.Add(transport);
            client = new RoomClient(transport, options);
        }
        else
        {
            client = LoopbackService!.CreateClient(options);
        }

        clients.Add(client);
        return client;
    }

    /// <summary>Connects and joins a random room, creating one for 90 when none is open, as the game's launcher does.</summary>
    public RoomClient Joined(string nickname, RoomClientOptions? options = null)
    {
        var client = NewClient(nickname, options);
        JoinLikeTheGame(client);
        client.Connect();
        Wait.Until(() => client.InRoom, this, $"{nickname} in a room");
        return client;
    }

    /// <summary>A loopback address for the n-th client (all of 127/8 is this machine); 127.0.0.1 and .2 stay for tests that pick them.</summary>
    public static string OwnAddress(int n) => $"127.0.{1 + (n / 250)}.{1 + (n % 250)}";

    public static void JoinLikeTheGame(IRealtimeClient client)
    {
        client.ConnectedToLobby += () => client.JoinRandomRoom();
        client.JoinRandomFailed += _ => client.CreateRoom(RealtimeLimits.MaxPlayersPerRoom);
    }

    /// <summary>Sends bytes as they are, past the client's own checks (UDP only).</summary>
    public void SendRaw(RoomClient client, byte[] message, bool reliable = true) =>
        transports[IndexOf(client)].Send(message, reliable);

    /// <summary>Stops a client's socket without a goodbye (UDP only).</summary>
    public void CutOff(RoomClient client) => transports[IndexOf(client)].CutOff();

    public void Dispose()
    {
        foreach (var client in clients) client.Dispose();
        Server?.Dispose();
    }

    private int IndexOf(RoomClient client)
    {
        var index = clients.IndexOf(client);
        return index >= 0 && Server is not null ? index : throw new InvalidOperationException("Only UDP clients made here.");
    }
}
