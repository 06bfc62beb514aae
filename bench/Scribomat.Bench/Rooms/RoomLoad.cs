using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Runtime;
using Scribomat.Engine.Realtime;

namespace Scribomat.Bench.Rooms;

/// <summary>
/// Load run of the room service on loopback: rooms of 90 UDP clients, each streaming its avatar at 10 Hz and sending
/// an emote every 5 s; reports deliveries per second, p50/p99 delivery latency, and the server's CPU time and memory
/// (the server runs in a child process, so its CPU time is its own). The clients are the real RoomClient on real
/// sockets, but with the network handled inside Poll (no library threads), one driver thread per room, so that
/// 1,800 clients do not need 3,600 threads of their own. First one room, then many.
/// Run: dotnet run -c Release --project bench/Scribomat.Bench -- rooms [--seconds 30] [--rooms 20] [--flush-ms N]
/// [--budget stream packets per second] [--room-threads N] [--many-only]
/// </summary>
internal static class RoomLoad
{
    public const string Command = "rooms";
    private const int PlayersPerRoom = RealtimeLimits.MaxPlayersPerRoom;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan SettleAfterCollection = TimeSpan.FromMilliseconds(500);
    public static readonly TimeSpan EmoteInterval = TimeSpan.FromSeconds(5);

    /// <summary>The server's stream flush interval when given (--flush-ms), else its default.</summary>
    private static int FlushMilliseconds { get; set; }

    /// <summary>The server's stream packet budget when given (--budget), else its default.</summary>
    private static int Budget { get; set; }

    /// <summary>The server's room threads when given (--room-threads), else sized to the machine.</summary>
    private static int RoomThreads { get; set; }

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
        RoomThreads = Option(args, "--room-threads", 0);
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
        // Each collection of the clients stops every driver thread for about 100 ms (the rooms' newest states of
        // 160,000 objects survive it); a large young generation makes them rare, so that the clients' pauses do not
        // stand in for the server's latency.
        info.Environment[ClientsYoungGeneration.Variable] = ClientsYoungGeneration.Bytes;
        using var process = Process.Start(info)!;
        process.WaitForExit();
        return process.ExitCode;
    }

    private static Result Scenario(int roomCount, int seconds)
    {
        using var server = RoomServerProcess.Start(ServerArguments());
        var drivers = new List<RoomLoadDriver>();
        try
        {
            for (var r = 0; r < roomCount; r++)
            {
                var driver = new RoomLoadDriver(r, server.Port);
                driver.Join();
                driver.Start();
                drivers.Add(driver);
            }

            Console.WriteLine($"  {roomCount} room(s) filled; server has {server.Describe()}");
            var clock = Stopwatch.StartNew();
            foreach (var d in drivers) d.Go = true;
            Thread.Sleep(WarmUp);
            // What the rooms' filling left for the collector is swept now, so that a full collection of the clients
            // does not fall inside the window; what it held up arrives before the window opens.
            GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
            // Inside the window the clients' old generation is collected beside them, never by stopping them all.
            var latencyMode = GCSettings.LatencyMode;
            GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
            Thread.Sleep(SettleAfterCollection);
            var cpuBefore = server.CpuTime();
            var threadsBefore = server.ThreadCpu();
            var udpBefore = UdpCounters();
            var clientCpuBefore = Process.GetCurrentProcess().TotalProcessorTime;
            var clientPausesBefore = (GC.GetTotalPauseDuration(), GC.CollectionCount(0), GC.CollectionCount(2));
            var clientAllocatedBefore = GC.GetTotalAllocatedBytes();
            foreach (var d in drivers) d.Recording = true;
            var window = Stopwatch.StartNew();
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            foreach (var d in drivers) d.Recording = false;
            GCSettings.LatencyMode = latencyMode;
            var elapsed = window.Elapsed;
            var cpu = server.CpuTime() - cpuBefore;
            var threads = server.ThreadCpu();
            var udp = UdpCounters();
            var datagrams = (udp.Out - udpBefore.Out, udp.Dropped - udpBefore.Dropped);
            var roomThreads = threads.Where(t => t.Key.StartsWith(RoomThreadPrefix, StringComparison.Ordinal)).ToArray();
            var roomThreadCpu = TimeSpan.FromTicks(roomThreads.Where(t => !t.Key.EndsWith(RoomServerProcess.WaitSuffix, StringComparison.Ordinal)).Sum(t => (t.Value - threadsBefore.GetValueOrDefault(t.Key)).Ticks));
            var roomThreadCount = roomThreads.Count(t => !t.Key.EndsWith(RoomServerProcess.WaitSuffix, StringComparison.Ordinal));
            var busiest = threads.Where(t => !t.Key.EndsWith(RoomServerProcess.WaitSuffix, StringComparison.Ordinal) || t.Key.StartsWith("Scribomat rooms", StringComparison.Ordinal)).Select(t => (t.Key, Cpu: t.Value - threadsBefore.GetValueOrDefault(t.Key))).OrderByDescending(t => t.Cpu).Take(3).ToArray();
            var memory = server.WorkingSetBytes();
            var clientCpu = Process.GetCurrentProcess().TotalProcessorTime - clientCpuBefore;
            var clientPauses = (GC.GetTotalPauseDuration() - clientPausesBefore.Item1, GC.CollectionCount(0) - clientPausesBefore.Item2, GC.CollectionCount(2) - clientPausesBefore.Item3);
            var clientAllocated = GC.GetTotalAllocatedBytes() - clientAllocatedBefore;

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

            var owed = drivers.Sum(d => d.StreamedWhileRecording) * (PlayersPerRoom - 1);
            return new Result(elapsed, streams, emotes, cpu, memory, drivers.Sum(d => d.Dropped), clientCpu, busiest, datagrams, loops, (roomThreadCount, roomThreadCpu), owed, clientPauses, clientAllocated);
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
        // Owed: each state a client streamed while recording, once for every other player of its room.
        Console.WriteLine($"  streams         {result.Streams.Count:N0} delivered of {result.StreamsOwed:N0} streamed to the rooms' other players ({100.0 * result.Streams.Count / Math.Max(1, result.StreamsOwed):F2}%)");
        Console.WriteLine($"  stream latency  p50 {result.Streams.Percentile(0.5),6:F2} ms   p99 {result.Streams.Percentile(0.99),6:F2} ms");
        Console.WriteLine($"  emote latency   p50 {result.Emotes.Percentile(0.5),6:F2} ms   p99 {result.Emotes.Percentile(0.99),6:F2} ms");
        Console.WriteLine($"  server CPU      {result.ServerCpu.TotalSeconds / s:F2} cores ({result.ServerCpu.TotalSeconds:F1} s over {s:F1} s)");
        Console.WriteLine($"  UDP datagrams   {result.Datagrams.Sent / s:N0}/s sent (both ways, whole machine), {result.Datagrams.Dropped:N0} dropped for full receive buffers");
        Console.WriteLine($"  room threads    {result.RoomThreads.Count}, {result.RoomThreads.Cpu.TotalSeconds / s:F2} cores together");
        Console.WriteLine("  server threads  " + string.Join(", ", result.BusiestServerThreads.Select(t => $"\"{t.Name}\" {t.Cpu.TotalSeconds / s:F2}")));
        Console.WriteLine($"  server memory   {result.ServerMemory / (1024.0 * 1024.0):F0} MB working set");
        Console.WriteLine($"  clients' CPU    {result.ClientCpu.TotalSeconds / s:F2} cores (all clients of this process; when near the machine's cores the latencies are the clients')");
        // The clients' collector stops every driver thread at once: its pauses show in the latencies.
        Console.WriteLine($"  clients' GC     {result.ClientPauses.Paused.TotalMilliseconds:F0} ms paused in {result.ClientPauses.Collections} collections ({result.ClientPauses.Full} full)");
        // What the clients allocate for each state they receive is what their collector has to sweep.
        Console.WriteLine($"  clients' heap   {result.ClientAllocated / s / (1024.0 * 1024.0):N0} MB/s allocated, {result.ClientAllocated / (double)Math.Max(1, result.Streams.Count):F0} bytes a delivered state");
        Console.WriteLine($"  client rounds   p50 {result.DriverRounds.Percentile(0.5),6:F2} ms   p99 {result.DriverRounds.Percentile(0.99),6:F2} ms (one driver thread polling its room's 90 clients)");
        if (result.Dropped > 0) Console.WriteLine($"  clients that lost their link: {result.Dropped}");
    }

    private static string[] ServerArguments()
    {
        var arguments = new List<string>();
        if (FlushMilliseconds > 0) arguments.AddRange(["--flush-ms", FlushMilliseconds.ToString(CultureInfo.InvariantCulture)]);
        if (Budget > 0) arguments.AddRange(["--budget", Budget.ToString(CultureInfo.InvariantCulture)]);
        if (RoomThreads > 0) arguments.AddRange(["--room-threads", RoomThreads.ToString(CultureInfo.InvariantCulture)]);
        return [.. arguments];
    }

    internal static int Option(string[] args, string name, int fallback)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var v) && v > 0 ? v : fallback;
    }


    private sealed record Result(
        TimeSpan Elapsed, LatencyHistogram Streams, LatencyHistogram Emotes, TimeSpan ServerCpu, long ServerMemory, int Dropped, TimeSpan ClientCpu,
        (string Name, TimeSpan Cpu)[] BusiestServerThreads, (long Sent, long Dropped) Datagrams, LatencyHistogram DriverRounds, (int Count, TimeSpan Cpu) RoomThreads,
        long StreamsOwed, (TimeSpan Paused, int Collections, int Full) ClientPauses, long ClientAllocated);

    /// <summary>The server's room threads are named this and their number.</summary>
    private const string RoomThreadPrefix = "room thread ";

    /// <summary>The machine's UDP datagrams sent and those dropped for full receive buffers (Linux; zeros elsewhere).</summary>
    internal static (long Out, long Dropped) UdpCounters()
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

}
