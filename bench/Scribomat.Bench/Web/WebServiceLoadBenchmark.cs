/*
 * Drives an in-process web service over HTTP and compares two request mixes with a constant page.
 * Setup starts the service on a fresh temporary folder and seeds the board; each benchmark then
 * runs one worker per connection slot through RunConnections, and each worker sends its requests
 * one after another through Timed. The latencies gathered by slot are merged and printed in
 * Cleanup, which also stops the service and removes the folder.
 */
using System.Diagnostics;
using System.Globalization;
using BenchmarkDotNet.Attributes;
using Scribomat.Service;

namespace Scribomat.Bench.Web;

/// <summary>
/// The web service on loopback under 64 concurrent connections: the score chain (post, list around the
/// row, position), the level list, and a constant page of the same server as the ceiling. The Ratio
/// column compares time per request with the ceiling (2.0 = half its rate); p50 and p99 per request
/// are printed at the end of each case.
/// </summary>
[SimpleJob(launchCount: 1, warmupCount: 2, iterationCount: 8)]
public class WebServiceLoadBenchmark
{
    private const int Connections = 64;
    private const int ChainsPerConnection = 8;
    /// <summary>
    /// 64 * 8 * 3 = 1536 requests. Each benchmark must send exactly this many per call, or its time
    /// per request and the ratio would be wrong.
    /// </summary>
    private const int RequestsPerInvoke = Connections * ChainsPerConnection * 3;

    /// <summary>
    /// One list per slot needs no lock, because a slot awaits each request before it starts the
    /// next. Warm-up requests are recorded too; the seeding posts are not, as they bypass Timed.
    /// </summary>
    private readonly List<double>[] latencies = Enumerable.Range(0, Connections).Select(_ => new List<double>()).ToArray();
    private string folder = "";
    private WebServiceHost host = null!;
    private HttpClient http = null!;
    private long seedId;
    private int counter;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "scribomat-bench-" + Guid.NewGuid().ToString("N"));
        var options = BenchWebService.Options(folder);
        host = WebServiceHost.StartAsync(options).GetAwaiter().GetResult();
        // One pooled connection per worker, never retired for age, so that reconnecting does not
        // disturb the timings.
        http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = Connections, PooledConnectionLifetime = Timeout.InfiniteTimeSpan })
        {
            BaseAddress = host.BaseAddress,
        };
        // A level with a few thousand rows, as a busy board would have.
        for (var i = 0; i < 3000; i++)
        {
            // Posted one at a time, so seedId ends as the id of the last seeded row; times run
            // from 20 to 49.99.
            seedId = Post("Seed" + i, (20 + (i * 0.01)).ToString("0.##", CultureInfo.InvariantCulture)).GetAwaiter().GetResult();
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        var all = latencies.SelectMany(list => list).Order().ToArray();
        if (all.Length > 0)
        {
            // Picks by index in the sorted array: of 1536 values, p50 is index 768 and p99 index
            // 1520.
            Console.WriteLine(FormattableString.Invariant($"// latency per request over {all.Length} requests: p50 {all[all.Length / 2]:0.00} ms, p99 {all[(int)(all.Length * 0.99)]:0.00} ms"));
        }
        http.Dispose();
        host.DisposeAsync().AsTask().GetAwaiter().GetResult();
        // Comes after the host is disposed, because the database file lies in this folder.
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = RequestsPerInvoke)]
    public Task ConstantPage() => RunConnections(async slot =>
    {
        for (var i = 0; i < ChainsPerConnection * 3; i++)
        {
            await Timed(slot, () => Get(WebServiceHost.ReachabilityPath));
        }
    });

    [Benchmark(OperationsPerInvoke = RequestsPerInvoke)]
    public Task ScoreChain() => RunConnections(async slot =>
    {
        for (var i = 0; i < ChainsPerConnection; i++)
        {
            // The counter is shared by all slots, hence the interlocked step. Times run from 15 to
            // 15 + 1999 * 0.013 = 40.987 and repeat after 2000 posts.
            var time = (15 + (Interlocked.Increment(ref counter) % 2000 * 0.013)).ToString("0.###", CultureInfo.InvariantCulture);
            long id = 0;
            await Timed(slot, async () => id = await Post("Runner " + slot, time));
            await Timed(slot, () => Get("QVR/display.php?id=" + id));
            await Timed(slot, () => Get("QVR/getposition.php?id=" + id));
        }
    });

    [Benchmark(OperationsPerInvoke = RequestsPerInvoke)]
    public Task DisplayLists() => RunConnections(async slot =>
    {
        for (var i = 0; i < ChainsPerConnection * 3; i++)
        {
            // Even turns ask for the level list, odd ones for the list around a seeded row: i = 1
            // goes 37 ids back from the last, i = 23 goes 851 back.
            await Timed(slot, () => Get(i % 2 == 0 ? BenchWebService.ListPath : "QVR/display.php?id=" + (seedId - (i * 37 % 2900))));
        }
    });

    private static Task RunConnections(Func<int, Task> work) =>
        Task.WhenAll(Enumerable.Range(0, Connections).Select(slot => Task.Run(() => work(slot))));

    private async Task Timed(int slot, Func<Task> request)
    {
        var start = Stopwatch.GetTimestamp();
        await request();
        latencies[slot].Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    private async Task<string> Get(string pathAndQuery)
    {
        using var response = await http.GetAsync(new Uri(pathAndQuery, UriKind.Relative));
        // An error answer throws and fails the benchmark, so it never enters the latencies as a
        // quick request.
        response.EnsureSuccessStatusCode();
        return await response.Content.ReadAsStringAsync();
    }

    private async Task<long> Post(string name, string time) =>
        long.Parse(await Get(BenchWebService.PostPath(name, time)), CultureInfo.InvariantCulture);
}
