using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Numerics;
using Scribomat.Engine.Realtime;
using Scribomat.Rooms.Client;

namespace Scribomat.Bench.Rooms;

/// <summary>
/// Hostile-client run of the room service on loopback, beside the room load: a room of 89 well-behaved players
/// streaming at 10 Hz, first alone, then with one client flooding calls at 10,000 a second from another address
/// (reconnecting whenever it is dropped); the players' stream p99 is compared (goal: within 1.5 times). Then hostile
/// clients fill every budget at once (players and rooms per address, kept calls, replayed connect requests) and the
/// server's memory is read (goal: under 500 MB); last, the CPU time of a server with no client.
/// Run: dotnet run -c Release --project bench/Scribomat.Bench -- rooms-hostile [--seconds 20] [--addresses 64] [--fill-only]
/// </summary>
internal static class HostileLoad
{
    public const string Command = "rooms-hostile";
    private const int WellBehaved = RealtimeLimits.MaxPlayersPerRoom - 1;
    private const int FloodPerSecond = 10_000;
    private const string FloodAddress = "127.0.0.2";
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    public static int Run(string[] args)
    {
        var seconds = RoomLoad.Option(args, "--seconds", 20);
        var addresses = RoomLoad.Option(args, "--addresses", 64);
        Console.WriteLine($"Hostile clients: {WellBehaved} players streaming at 10 Hz, {seconds} s measured after {WarmUp.TotalSeconds} s warm-up");
        if (!args.Contains("--fill-only"))
        {
            var calm = Measure(seconds, flood: false);
            var flooded = Measure(seconds, flood: true);
            Console.WriteLine($"  stream p99 flooded / calm: {flooded / calm:F2} (goal at most 1.50)");
            // The budget alone, with the flooder let back at once each time it is dropped.
            var unbarred = Measure(seconds, flood: true, "--bar-seconds", "0");
            Console.WriteLine($"  stream p99 flooded with no bar on its address / calm: {unbarred / calm:F2}");
        }

        FillEveryBudget(addresses, seconds);
        Idle();
        return 0;
    }

    /// <summary>The players' stream p99 in milliseconds, with or without the flooding client.</summary>
    private static double Measure(int seconds, bool flood, params string[] serverArguments)
    {
        using var server = RoomServerProcess.Start(serverArguments);
        using var driver = new RoomLoadDriver(0, server.Port, WellBehaved);
        driver.Join();
        driver.Start();
        using var flooder = flood ? new Flooder(server.Port) : null;
        flooder?.Start();
        driver.Go = true;
        Thread.Sleep(WarmUp);
        var cpuBefore = server.CpuTime();
        var sentBefore = flooder?.Sent ?? 0;
        driver.Recording = true;
        var window = Stopwatch.StartNew();
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        driver.Recording = false;
        var elapsed = window.Elapsed.TotalSeconds;
        var cpu = (server.CpuTime() - cpuBefore).TotalSeconds / elapsed;
        var sent = ((flooder?.Sent ?? 0) - sentBefore) / elapsed;
        flooder?.Stop();
        driver.Stop();
        var p99 = driver.Streams.Percentile(0.99);
        var flooding = flood ? $"With one client flooding calls at {FloodPerSecond:N0}/s while in the room ({sent:N0} calls/s sent on average, {flooder!.Connections} connections tried{(serverArguments.Length > 0 ? ", " + string.Join(' ', serverArguments) : "")}):" : "Without a flood:";
        Console.WriteLine(flooding);
        Console.WriteLine($"  stream latency  p50 {driver.Streams.Percentile(0.5),6:F2} ms   p99 {p99,6:F2} ms   ({driver.Streams.Count / elapsed:N0} deliveries/s of {WellBehaved * (WellBehaved - 1) * 10:N0})");
        Console.WriteLine($"  server CPU      {cpu:F2} cores; server memory {server.Describe()}");
        Console.WriteLine("  server         " + server.Counters());
        if (driver.Dropped > 0) Console.WriteLine($"  well-behaved players that lost their link: {driver.Dropped}");
        return p99;
    }

    /// <summary>Every address takes all its places and rooms, every room fills its kept calls, and replayed requests come meanwhile.</summary>
    private static void FillEveryBudget(int addresses, int seconds)
    {
        using var server = RoomServerProcess.Start("--max-rooms", "500");
        var filler = new BudgetFiller(server.Port, addresses);
        var replays = ReplayConnectRequests(server.Port, 5000);
        try
        {
            var watch = Stopwatch.StartNew();
            // Long enough at the byte budget for every room to fill its kept calls.
            filler.Run(TimeSpan.FromSeconds(Math.Max(seconds, 60)));
            Console.WriteLine($"Every budget filled by {addresses} hostile addresses ({filler.Clients} clients) and {replays.Count:N0} replayed connect requests, in {watch.Elapsed.TotalSeconds:F0} s:");
            Console.WriteLine($"  server memory   {server.Describe()} working set (goal under 500 MB)");
            Console.WriteLine("  server          " + server.Counters());
        }
        finally
        {
            filler.Dispose();
            foreach (var socket in replays) socket.Dispose();
        }
    }

    private static void Idle()
    {
        using var server = RoomServerProcess.Start();
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var before = server.CpuTime();
        Thread.Sleep(TimeSpan.FromSeconds(5));
        Console.WriteLine($"Idle server (no client): {(server.CpuTime() - before).TotalSeconds / 5 * 100:F1} % of a core");
    }

    /// <summary>The first datagram of a real client, sent again from many ports of a few addresses, as a replaying attacker would.</summary>
    private static List<UdpClient> ReplayConnectRequests(int port, int count)
    {
        byte[] request;
        using (var fake = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0)))
        {
            fake.Client.ReceiveTimeout = 10_000;
            using var client = RoomClient.ForServer("127.0.0.1", ((IPEndPoint)fake.Client.LocalEndPoint!).Port, new RoomClientOptions { Nickname = "replayed" });
            client.Connect();
            var from = new IPEndPoint(IPAddress.Any, 0);
            request = fake.Receive(ref from);
        }

        var sockets = new List<UdpClient>();
        var server = new IPEndPoint(IPAddress.Loopback, port);
        for (var i = 0; i < count; i++)
        {
            var socket = new UdpClient(new IPEndPoint(IPAddress.Parse($"127.4.{i % 8}.1"), 0));
            socket.Send(request, request.Length, server);
            sockets.Add(socket);
        }

        return sockets;
    }

    /// <summary>One client in the players' room sending calls as fast as it is told, coming back whenever it is dropped.</summary>
    private sealed class Flooder(int port) : IDisposable
    {
        private Thread? thread;
        private volatile bool stopping;
        private long sent;

        public long Sent => Interlocked.Read(ref sent);

        public int Connections { get; private set; }

        public void Start()
        {
            thread = new Thread(Loop) { IsBackground = true, Name = "flooder" };
            thread.Start();
        }

        public void Stop()
        {
            stopping = true;
            thread?.Join();
        }

        public void Dispose() => Stop();

        private void Loop()
        {
            var clock = Stopwatch.StartNew();
            while (!stopping)
            {
                using var client = RoomClient.ForServer("127.0.0.1", port, new RoomClientOptions { Nickname = "flooder", NetworkOnPollOnly = true, LocalAddress = FloodAddress });
                INetObject? avatar = null;
                var ended = false;
                client.ConnectedToLobby += () => client.JoinRandomRoom();
                client.JoinedRoom += _ => avatar = client.Spawn("AlykasHahmo", Vector3.Zero, Quaternion.Identity);
                client.Disconnected += _ => ended = true;
                client.JoinRandomFailed += _ => ended = true;
                client.Connect();
                Connections++;
                var due = clock.Elapsed.TotalSeconds * FloodPerSecond;
                while (!stopping && !ended)
                {
                    var now = clock.Elapsed.TotalSeconds * FloodPerSecond;
                    if (avatar is not null && client.InRoom)
                    {
                        for (; due < now; due++)
                        {
                            client.Call(avatar, "ItkeRPC", CallTarget.Others, false);
                            Interlocked.Increment(ref sent);
                        }
                    }
                    else
                    {
                        due = now;
                    }

                    client.Poll();
                    Thread.Sleep(1);
                }
            }
        }
    }

    /// <summary>
    /// Hostile clients from many addresses, each address with all the players and rooms it may have, each client
    /// sending kept calls of some 4 KB as fast as its budget lets, until every room's (and the server's) kept calls are full.
    /// </summary>
    private sealed class BudgetFiller : IDisposable
    {
        /// <summary>Just under the byte budget of the server's defaults (8 KB a second), for calls of some 4 KB: kept up without being dropped.</summary>
        private const double CallsPerSecond = 1.8;

        /// <summary>Rooms of four, so every address's players spread over its own rooms and each room fills.</summary>
        private const int RoomSize = 4;
        private readonly List<(RoomClient Client, bool Creates)> clients = [];
        private readonly string first = new('x', 2000);
        private readonly string second = new('y', 1900);

        public BudgetFiller(int port, int addresses)
        {
            for (var a = 0; a < addresses; a++)
            {
                for (var p = 0; p < 16; p++)
                {
                    var client = RoomClient.ForServer("127.0.0.1", port, new RoomClientOptions { Nickname = $"h{a}.{p}", NetworkOnPollOnly = true, LocalAddress = $"127.3.{a}.1" });
                    var creates = p < 4;
                    client.ConnectedToLobby += () =>
                    {
                        if (creates) client.CreateRoom(RoomSize);
                        else client.JoinRandomRoom();
                    };
                    clients.Add((client, creates));
                }
            }
        }

        public int Clients => clients.Count;

        /// <summary>Connects them (as fast as the attempt limit lets) and has each send kept calls at its budget, for the given time.</summary>
        public void Run(TimeSpan span)
        {
            var clock = Stopwatch.StartNew();
            var sent = new int[clients.Count];
            var nextJoin = new TimeSpan[clients.Count];
            foreach (var (client, _) in clients) client.Connect();
            while (clock.Elapsed < span)
            {
                var due = (int)(clock.Elapsed.TotalSeconds * CallsPerSecond);
                for (var i = 0; i < clients.Count; i++)
                {
                    var (client, creates) = clients[i];
                    if (!client.IsConnected && client.State == RealtimeState.Disconnected) client.Connect();
                    // Those that came before any room was open try again, once a second (each try is a message).
                    if (!creates && client.State == RealtimeState.InLobby && clock.Elapsed >= nextJoin[i])
                    {
                        nextJoin[i] = clock.Elapsed + TimeSpan.FromSeconds(1);
                        client.JoinRandomRoom();
                    }

                    for (; client.InRoom && sent[i] < due && sent[i] < 64 * 32; sent[i]++)
                    {
                        // Each client its own methods, so the room keeps them all rather than the latest of each.
                        client.CallScene("k" + (sent[i] % 64), $"m{i}.{sent[i] / 64}", CallTarget.Others, true, first, second);
                    }

                    client.Poll();
                }

                Thread.Sleep(1);
            }
        }

        public void Dispose()
        {
            foreach (var (client, _) in clients) client.Dispose();
        }
    }
}
