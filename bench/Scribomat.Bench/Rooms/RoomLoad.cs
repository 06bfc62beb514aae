using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using Scribomat.Engine.Realtime;
using Scribomat.Rooms.Client;

namespace Scribomat.Bench.Rooms;

/// <summary>
/// Load run of the room service on loopback: rooms of 90 UDP clients, each streaming its avatar at 10 Hz and sending
/// an emote every 5 s; reports deliveries per second, p50/p99 delivery latency, and the server's CPU time and memory
/// (the server runs in a child process, so its CPU time is its own). The clients are the real RoomClient on real
/// sockets, but with the network handled inside Poll (no library threads), one driver thread per room, so that
/// 1,800 clients do not need 3,600 threads of their own. First one room, then many.
/// Run: dotnet run -c Release --project bench/Scribomat.Bench -- rooms [--seconds 30] [--rooms 20] [--flush-ms N]
/// [--budget stream packets per second] [--many-only]
/// </summary>
internal static class RoomLoad
{
    public const string Command = "rooms";
    private const int PlayersPerRoom = RealtimeLimits.MaxPlayersPerRoom;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan EmoteInterval = TimeSpan.FromSeconds(5);

    /// <summary>The server's stream flush interval when given (--flush-ms), else its default.</summary>
    private static int FlushMilliseconds { get; set; }

    /// <summary>The server's stream packet budget when given (--budget), else its default.</summary>
    private static int Budget { get; set; }

    public static int Run(string[] args)
    {
        // The 1,800 clients of this process allocate as they decode; with the workstation collector its pauses
        // stall whole rooms of clients (rounds of 150 ms seen), so the clients run under the server collector.
        // The room server keeps the default one (its own process).
        if (Environment.GetEnvironmentVariable("DOTNET_gcServer") != "1") return RunUnderServerCollector(args);
        var seconds = Option(args, "--seconds", 30);
        var manyRooms = Option(args, "--rooms", 20);
        FlushMilliseconds = Option(args, "--flush-ms", 0);
        Budget = Option(args, "--budget", 0);
        var manyOnly = args.Contains("--many-only");
        Console.WriteLine($"Room load: {PlayersPerRoom} clients per room, stream 10 Hz, emote every {EmoteInterval.TotalSeconds} s, {seconds} s measured after {WarmUp.TotalSeconds} s warm-up");
        if (!manyOnly) Report(Scenario(1, seconds), 1);
        if (manyRooms > 1) Report(Scenario(manyRooms, seconds), manyRooms);
        return 0;
    }

    private static int RunUnderServerCollector(string[] args)
    {
        var path = Environment.ProcessPath!;
        var info = new ProcessStartInfo(path) { UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(path) == "dotnet") info.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        info.ArgumentList.Add(Command);
        foreach (var arg in args) info.ArgumentList.Add(arg);
        info.Environment["DOTNET_gcServer"] = "1";
        using var process = Process.Start(info)!;
        process.WaitForExit();
        return process.ExitCode;
    }

    private static Result Scenario(int roomCount, int seconds)
    {
        using var server = ServerProcess.Start();
        var drivers = new List<Driver>();
        try
        {
            for (var r = 0; r < roomCount; r++)
            {
                var driver = new Driver(r, server.Port);
                driver.Join();
                driver.Start();
                drivers.Add(driver);
            }

            Console.WriteLine($"  {roomCount} room(s) filled; server has {server.Describe()}");
            var clock = Stopwatch.StartNew();
            foreach (var d in drivers) d.Go = true;
            Thread.Sleep(WarmUp);
            var cpuBefore = server.CpuTime();
            var threadsBefore = server.ThreadCpu();
            var udpBefore = UdpCounters();
            var clientCpuBefore = Process.GetCurrentProcess().TotalProcessorTime;
            foreach (var d in drivers) d.Recording = true;
            var window = Stopwatch.StartNew();
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            foreach (var d in drivers) d.Recording = false;
            var elapsed = window.Elapsed;
            var cpu = server.CpuTime() - cpuBefore;
            var threads = server.ThreadCpu();
            var udp = UdpCounters();
            var datagrams = (udp.Out - udpBefore.Out, udp.Dropped - udpBefore.Dropped);
            var busiest = threads.Where(t => !t.Key.EndsWith(ServerProcess.WaitSuffix, StringComparison.Ordinal) || t.Key.StartsWith("Scribomat rooms", StringComparison.Ordinal)).Select(t => (t.Key, Cpu: t.Value - threadsBefore.GetValueOrDefault(t.Key))).OrderByDescending(t => t.Cpu).Take(3).ToArray();
            var memory = server.WorkingSetBytes();
            var clientCpu = Process.GetCurrentProcess().TotalProcessorTime - clientCpuBefore;

            var streams = new LatencyHistogram();
            var emotes = new LatencyHistogram();
            var loops = new LatencyHistogram();
            foreach (var d in drivers)
            {
                d.Stop();
                streams.AddAll(d.Streams);
                emotes.AddAll(d.Emotes);
                loops.AddAll(d.Loops);
            }

            return new Result(elapsed, streams, emotes, cpu, memory, drivers.Sum(d => d.Dropped), clientCpu, busiest, datagrams, loops);
        }
        finally
        {
            foreach (var d in drivers) d.Dispose();
        }
    }

    private static void Report(Result result, int rooms)
    {
        var s = result.Elapsed.TotalSeconds;
        Console.WriteLine($"{rooms} room(s) of {PlayersPerRoom}:");
        // Every member sees the 89 others' avatars at 10 Hz and their emotes every 5 s.
        var others = PlayersPerRoom * (PlayersPerRoom - 1) * rooms;
        Console.WriteLine($"  deliveries/s    streams {result.Streams.Count / s,10:N0} of {others * 10,10:N0}   emotes {result.Emotes.Count / s,8:N0} of {others / EmoteInterval.TotalSeconds,8:N0}");
        Console.WriteLine($"  stream latency  p50 {result.Streams.Percentile(0.5),6:F2} ms   p99 {result.Streams.Percentile(0.99),6:F2} ms");
        Console.WriteLine($"  emote latency   p50 {result.Emotes.Percentile(0.5),6:F2} ms   p99 {result.Emotes.Percentile(0.99),6:F2} ms");
        Console.WriteLine($"  server CPU      {result.ServerCpu.TotalSeconds / s:F2} cores ({result.ServerCpu.TotalSeconds:F1} s over {s:F1} s)");
        Console.WriteLine($"  UDP datagrams   {result.Datagrams.Sent / s:N0}/s sent (both ways, whole machine), {result.Datagrams.Dropped:N0} dropped for full receive buffers");
        Console.WriteLine("  server threads  " + string.Join(", ", result.BusiestServerThreads.Select(t => $"\"{t.Name}\" {t.Cpu.TotalSeconds / s:F2}")));
        Console.WriteLine($"  server memory   {result.ServerMemory / (1024.0 * 1024.0):F0} MB working set");
        Console.WriteLine($"  clients' CPU    {result.ClientCpu.TotalSeconds / s:F2} cores (all clients of this process; when near the machine's cores the latencies are the clients')");
        Console.WriteLine($"  client rounds   p50 {result.DriverRounds.Percentile(0.5),6:F2} ms   p99 {result.DriverRounds.Percentile(0.99),6:F2} ms (one driver thread polling its room's 90 clients)");
        if (result.Dropped > 0) Console.WriteLine($"  clients that lost their link: {result.Dropped}");
    }

    private static int Option(string[] args, string name, int fallback)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var v) && v > 0 ? v : fallback;
    }

    private static (int Low, int High) Stamp()
    {
        var ticks = Stopwatch.GetTimestamp();
        return ((int)(ticks & 0x7FFFFFFF), (int)(ticks >> 31));
    }

    private static double MicrosecondsSince(object low, object high)
    {
        var sent = ((long)(int)high << 31) | (uint)(int)low;
        return (Stopwatch.GetTimestamp() - sent) * 1_000_000.0 / Stopwatch.Frequency;
    }

    private sealed record Result(
        TimeSpan Elapsed, LatencyHistogram Streams, LatencyHistogram Emotes, TimeSpan ServerCpu, long ServerMemory, int Dropped, TimeSpan ClientCpu,
        (string Name, TimeSpan Cpu)[] BusiestServerThreads, (long Sent, long Dropped) Datagrams, LatencyHistogram DriverRounds);

    /// <summary>The machine's UDP datagrams sent and those dropped for full receive buffers (Linux; zeros elsewhere).</summary>
    private static (long Out, long Dropped) UdpCounters()
    {
        try
        {
            var lines = File.ReadAllLines("/proc/net/snmp").Where(l => l.StartsWith("Udp:", StringComparison.Ordinal)).ToArray();
            var names = lines[0].Split(' ');
            var values = lines[1].Split(' ');
            long Value(string name) => long.Parse(values[Array.IndexOf(names, name)], CultureInfo.InvariantCulture);
            return (Value("OutDatagrams"), Value("RcvbufErrors"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or IndexOutOfRangeException)
        {
            return (0, 0);
        }
    }

    /// <summary>One room's clients, polled by one thread as a game's frame loop would.</summary>
    private sealed class Driver : IDisposable
    {
        private readonly RoomClient[] clients = new RoomClient[PlayersPerRoom];
        private readonly INetObject?[] avatars = new INetObject?[PlayersPerRoom];
        private readonly TimeSpan[] nextEmote = new TimeSpan[PlayersPerRoom];
        private readonly TimeSpan[] streamFrom = new TimeSpan[PlayersPerRoom];
        private readonly Stopwatch clock = Stopwatch.StartNew();
        private Thread? thread;
        private volatile bool stopping;

        public Driver(int room, int port)
        {
            for (var i = 0; i < PlayersPerRoom; i++)
            {
                var index = i;
                // Each player from a loopback address of its own, as from a machine of its own.
                var options = new RoomClientOptions { Nickname = $"r{room}p{i}", StreamRate = 10, NetworkOnPollOnly = true, LocalAddress = $"127.1.{room}.{i + 1}" };
                var client = RoomClient.ForServer("127.0.0.1", port, options);
                client.ConnectedToLobby += () =>
                {
                    if (index == 0) client.CreateRoom(PlayersPerRoom);
                    else client.JoinRandomRoom();
                };
                client.JoinRandomFailed += _ => client.CreateRoom(PlayersPerRoom);
                client.JoinedRoom += _ => avatars[index] = client.Spawn("AlykasHahmo", Vector3.Zero, Quaternion.Identity);
                client.StateReceived += o =>
                {
                    if (Recording && o.StreamedExtra.Count == 2) Streams.Add(MicrosecondsSince(o.StreamedExtra[0], o.StreamedExtra[1]));
                };
                client.CallReceived += c =>
                {
                    if (Recording && c.Method == "TervehdiRPC" && c.Arguments.Count == 2) Emotes.Add(MicrosecondsSince(c.Arguments[0], c.Arguments[1]));
                };
                client.Disconnected += _ => Dropped++;
                clients[i] = client;
                nextEmote[i] = TimeSpan.FromSeconds(EmoteInterval.TotalSeconds * i / PlayersPerRoom);

                // Players do not stream in step: each starts at its own point of the 100 ms period (the room's own
                // offset too), as clients started at different moments would.
                streamFrom[i] = TimeSpan.FromMilliseconds(((i * 100.0 / PlayersPerRoom) + (room * 37 % 100)) % 100);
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

        /// <summary>The first client creates the room, then the others join it.</summary>
        public void Join()
        {
            clients[0].Connect();
            PollUntil(() => clients[0].InRoom);
            foreach (var c in clients.Skip(1)) c.Connect();
            PollUntil(() => clients.All(c => c.InRoom) && clients[0].Players.Count == PlayersPerRoom && avatars.All(a => a is not null));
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
                for (var i = 0; i < PlayersPerRoom; i++)
                {
                    var client = clients[i];
                    if (Go && avatars[i] is { } avatar && client.InRoom && started - goAt >= streamFrom[i])
                    {
                        var t = (float)started.TotalSeconds;
                        var (low, high) = Stamp();
                        client.Stream(avatar, new Vector3(MathF.Sin(t + i), 0, MathF.Cos(t + i)) * 5, Quaternion.Identity, low, high);
                        if (started >= nextEmote[i])
                        {
                            client.Call(avatar, "TervehdiRPC", CallTarget.Others, false, low, high);
                            nextEmote[i] += EmoteInterval;
                        }
                    }

                    client.Poll();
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
    }

    /// <summary>The room server in a child process of this program.</summary>
    private sealed class ServerProcess : IDisposable
    {
        private readonly Process process;

        private ServerProcess(Process process, int port)
        {
            this.process = process;
            Port = port;
        }

        public int Port { get; }

        public static ServerProcess Start()
        {
            var path = Environment.ProcessPath!;
            var info = new ProcessStartInfo(path) { RedirectStandardInput = true, RedirectStandardOutput = true, UseShellExecute = false };
            info.Environment["DOTNET_gcServer"] = "0";
            if (Path.GetFileNameWithoutExtension(path) == "dotnet") info.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
            info.ArgumentList.Add(RoomLoadServer.Command);
            if (FlushMilliseconds > 0)
            {
                info.ArgumentList.Add("--flush-ms");
                info.ArgumentList.Add(FlushMilliseconds.ToString(CultureInfo.InvariantCulture));
            }

            if (Budget > 0)
            {
                info.ArgumentList.Add("--budget");
                info.ArgumentList.Add(Budget.ToString(CultureInfo.InvariantCulture));
            }

            var process = Process.Start(info)!;
            var line = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("room server did not start");
            return new ServerProcess(process, int.Parse(line["port ".Length..], CultureInfo.InvariantCulture));
        }

        public TimeSpan CpuTime()
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }

        public long WorkingSetBytes()
        {
            process.Refresh();
            return process.WorkingSet64;
        }

        public string Describe() => $"{WorkingSetBytes() / (1024 * 1024)} MB";

        public const string WaitSuffix = " (waiting for a CPU)";

        /// <summary>CPU time of each of the server's threads by name, and time they waited for a CPU (Linux; empty elsewhere).</summary>
        public Dictionary<string, TimeSpan> ThreadCpu()
        {
            var result = new Dictionary<string, TimeSpan>();
            var tasks = $"/proc/{process.Id}/task";
            if (!Directory.Exists(tasks)) return result;
            foreach (var task in Directory.GetDirectories(tasks))
            {
                try
                {
                    // The name is in parentheses and may hold spaces; user and system ticks are fields 14 and 15.
                    var stat = File.ReadAllText(Path.Combine(task, "stat"));
                    var open = stat.IndexOf('(');
                    var close = stat.LastIndexOf(')');
                    var name = stat[(open + 1)..close];
                    var fields = stat[(close + 2)..].Split(' ');
                    var ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
                    result[name] = result.GetValueOrDefault(name) + TimeSpan.FromSeconds(ticks / 100.0);

                    // Time spent runnable but waiting for a CPU (nanoseconds, second field of schedstat).
                    var waited = long.Parse(File.ReadAllText(Path.Combine(task, "schedstat")).Split(' ')[1], CultureInfo.InvariantCulture);
                    result[name + WaitSuffix] = result.GetValueOrDefault(name + WaitSuffix) + TimeSpan.FromTicks(waited / 100);
                }
                catch (IOException)
                {
                    // The thread ended meanwhile.
                }
            }

            return result;
        }

        public void Dispose()
        {
            process.StandardInput.Close();
            if (!process.WaitForExit(5000)) process.Kill();
            process.Dispose();
        }
    }
}
