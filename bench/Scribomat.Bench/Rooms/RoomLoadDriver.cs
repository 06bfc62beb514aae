using System.Diagnostics;
using System.Numerics;
using Scribomat.Engine.Realtime;
using Scribomat.Rooms.Client;

namespace Scribomat.Bench.Rooms;

/// <summary>One room's clients, polled by one thread as a game's frame loop would.</summary>
internal sealed class RoomLoadDriver : IDisposable
{
    private readonly int players;
    private readonly RoomClient[] clients;
    private readonly INetObject?[] avatars;
    private readonly TimeSpan[] nextEmote;
    private readonly TimeSpan[] streamFrom;
    private readonly TimeSpan[] lastSent;

    /// <summary>The clients' stream rate, and its period.</summary>
    private const int StreamRate = 10;
    private static readonly TimeSpan StreamPeriod = TimeSpan.FromSeconds(1.0 / StreamRate);

    /// <summary>
    /// How long before a client's next send its state is given: a game gives it once a frame, so the client sends a
    /// fresh state on its beat; giving it on every millisecond's round as well only fed the drivers' collector.
    /// </summary>
    private static readonly TimeSpan StreamLead = TimeSpan.FromMilliseconds(3);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private Thread? thread;
    private volatile bool stopping;

    public RoomLoadDriver(int room, int port, int players = RealtimeLimits.MaxPlayersPerRoom)
    {
        this.players = players;
        clients = new RoomClient[players];
        avatars = new INetObject?[players];
        nextEmote = new TimeSpan[players];
        streamFrom = new TimeSpan[players];
        lastSent = new TimeSpan[players];
        Array.Fill(lastSent, TimeSpan.MinValue / 2);
        for (var i = 0; i < players; i++)
        {
            var index = i;
            // Each player from a loopback address of its own, as from a machine of its own.
            var options = new RoomClientOptions { Nickname = $"r{room}p{i}", StreamRate = StreamRate, NetworkOnPollOnly = true, LocalAddress = $"127.1.{room}.{i + 1}" };
            var client = RoomClient.ForServer("127.0.0.1", port, options);
            client.ConnectedToLobby += () =>
            {
                if (index == 0) client.CreateRoom(RealtimeLimits.MaxPlayersPerRoom);
                else client.JoinRandomRoom();
            };
            client.JoinRandomFailed += _ => client.CreateRoom(RealtimeLimits.MaxPlayersPerRoom);
            client.JoinedRoom += _ => avatars[index] = client.Spawn("AlykasHahmo", Vector3.Zero, Quaternion.Identity);
            // Each state as it came, also those that came together after a stall (the latest alone would hide them).
            client.EveryStateReceived += (_, extra) =>
            {
                if (Recording && extra.Count == 2 && extra.TryGetInt(0, out var low) && extra.TryGetInt(1, out var high)) Streams.Add(MicrosecondsSince(low, high));
            };
            client.CallReceived += c =>
            {
                if (Recording && c.Method == "TervehdiRPC" && c.Arguments.Count == 2) Emotes.Add(MicrosecondsSince(c.Arguments[0], c.Arguments[1]));
            };
            client.Disconnected += _ => Dropped++;
            clients[i] = client;
            nextEmote[i] = TimeSpan.FromSeconds(RoomLoad.EmoteInterval.TotalSeconds * i / players);

            // Players do not stream in step: each starts at its own point of the 100 ms period (the room's own
            // offset too), as clients started at different moments would.
            streamFrom[i] = TimeSpan.FromMilliseconds(((i * 100.0 / players) + (room * 37 % 100)) % 100);
        }
    }

    private TimeSpan goAt;

    public bool Go
    {
        get => go;
        set
        {
            goAt = clock.Elapsed;
            go = value;
        }
    }

    private volatile bool go;
    public volatile bool Recording;

    public LatencyHistogram Streams { get; } = new();

    public LatencyHistogram Emotes { get; } = new();

    /// <summary>How long one round over the room's clients took: when long, the clients are the limit.</summary>
    public LatencyHistogram Loops { get; } = new();

    public int Dropped { get; private set; }

    /// <summary>States the room's clients streamed while recording: each is owed to the other players of the room.</summary>
    public long StreamedWhileRecording => Interlocked.Read(ref streamedWhileRecording);

    private long streamedWhileRecording;

    /// <summary>The first client creates the room, then the others join it.</summary>
    public void Join()
    {
        clients[0].Connect();
        PollUntil(() => clients[0].InRoom);
        foreach (var c in clients.Skip(1)) c.Connect();
        PollUntil(() => clients.All(c => c.InRoom) && clients[0].Players.Count == players && avatars.All(a => a is not null));
    }

    public void Start()
    {
        thread = new Thread(Loop) { IsBackground = true, Name = "room load driver" };
        thread.Start();
    }

    public void Stop()
    {
        stopping = true;
        thread?.Join();
    }

    public void Dispose()
    {
        Stop();
        foreach (var c in clients) c.Dispose();
    }

    private void Loop()
    {
        while (!stopping)
        {
            var started = clock.Elapsed;
            for (var i = 0; i < players; i++)
            {
                var client = clients[i];
                if (Go && avatars[i] is { } avatar && client.InRoom && started - goAt >= streamFrom[i])
                {
                    var t = (float)started.TotalSeconds;
                    var (low, high) = Stamp();
                    if (started - lastSent[i] >= StreamPeriod - StreamLead)
                    {
                        client.Stream(avatar, new Vector3(MathF.Sin(t + i), 0, MathF.Cos(t + i)) * 5, Quaternion.Identity, low, high);
                    }

                    if (started >= nextEmote[i])
                    {
                        client.Call(avatar, "TervehdiRPC", CallTarget.Others, false, low, high);
                        nextEmote[i] += RoomLoad.EmoteInterval;
                    }
                }

                var sentBefore = client.StreamedStatesSent;
                client.Poll();
                var sent = client.StreamedStatesSent - sentBefore;
                if (sent > 0) lastSent[i] = started;
                if (Recording) Interlocked.Add(ref streamedWhileRecording, sent);
            }

            var took = clock.Elapsed - started;
            if (Recording) Loops.Add(took.TotalMicroseconds);
            if (took < TimeSpan.FromMilliseconds(1)) Thread.Sleep(1);
        }
    }

    private void PollUntil(Func<bool> condition)
    {
        var limit = Stopwatch.StartNew();
        while (!condition())
        {
            if (limit.Elapsed > TimeSpan.FromSeconds(60)) throw new TimeoutException("room did not fill");
            foreach (var c in clients) c.Poll();
            Thread.Sleep(1);
        }
    }

    public static (int Low, int High) Stamp()
    {
        var ticks = Stopwatch.GetTimestamp();
        return ((int)(ticks & 0x7FFFFFFF), (int)(ticks >> 31));
    }

    public static double MicrosecondsSince(object low, object high) => MicrosecondsSince((int)low, (int)high);

    public static double MicrosecondsSince(int low, int high)
    {
        var sent = ((long)high << 31) | (uint)low;
        return (Stopwatch.GetTimestamp() - sent) * 1_000_000.0 / Stopwatch.Frequency;
    }
}
