using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Scribomat.Bench.Web;

/// <summary>
/// wrk against the web service and against a bare endpoint (bench/Scribomat.Bench.BareEndpoint) on the same host
/// code, one after the other in the same run, both in processes of their own: the score post, the level list and
/// the bare page at 64 connections, each after a shorter run to warm it. The bare page runs before and after, and
/// the ratios use the mean of both. The score post sends one valid post again and again; the posts of 4,096 players
/// that follow it each carry their own name and time, so that each row lands at its own place on the board.
/// Goals: post at least 0.25 of the bare rate, list at least 0.6, p99 under 10 ms.
/// Run: dotnet run -c Release --project bench/Scribomat.Bench -- web-wrk [--seconds 10] [--threads 4]
/// (needs wrk on the path: apt-get install wrk).
/// </summary>
internal static class WrkRun
{
    public const string Command = "web-wrk";
    private const int Connections = 64;
    private const int VariedPosts = 4096;

    public static void Run(string[] args)
    {
        var seconds = Option(args, "--seconds", 10);
        var threads = Option(args, "--threads", 4);
        var script = Path.Combine(Path.GetTempPath(), "scribomat-wrk-posts-" + Guid.NewGuid().ToString("N") + ".lua");
        File.WriteAllText(script, CyclingScript(BenchWebService.VariedPostPaths(VariedPosts)));
        // Each page is asked for a while before it is measured, so that the compiler has settled.
        WrkResult Wrk(ChildServer server, Uri url, string? requests = null)
        {
            Measure(url, Math.Max(1, seconds / 3), threads, requests);
            var before = server.CpuTime();
            var result = Measure(url, seconds, threads, requests);
            return result with { CpuMicrosecondsPerRequest = (server.CpuTime() - before).TotalMicroseconds / (result.Rate * seconds) };
        }

        WrkResult bareBefore, bareAfter, post, variedPosts, list;
        try
        {
            using var bare = ChildServer.Beside("Scribomat.Bench.BareEndpoint");
            bareBefore = Wrk(bare, bare.Address);
            using (var service = ChildServer.OfThisProgram(WebLoadServer.Command))
            {
                post = Wrk(service, new Uri(service.Address, BenchWebService.PostPath("Runner", "15.5")));
                variedPosts = Wrk(service, service.Address, script);
                list = Wrk(service, new Uri(service.Address, BenchWebService.ListPath));
            }
            bareAfter = Wrk(bare, bare.Address);
        }
        finally
        {
            File.Delete(script);
        }
        var bareRate = (bareBefore.Rate + bareAfter.Rate) / 2;
        Console.WriteLine(FormattableString.Invariant($"{Connections} connections, {threads} wrk threads, {seconds} s each"));
        Print("bare endpoint (before)", bareBefore, bareRate);
        Print("bare endpoint (after)", bareAfter, bareRate);
        Print("score post", post, bareRate);
        Print("score posts of 4,096", variedPosts, bareRate);
        Print("score list", list, bareRate);
    }

    private static void Print(string what, WrkResult r, double bareRate) =>
        Console.WriteLine(FormattableString.Invariant(
            $"{what,-24} {r.Rate,10:N0}/s  {r.Rate / bareRate,5:0.00}x bare  p50 {r.P50Ms,6:0.00} ms  p99 {r.P99Ms,6:0.00} ms  server CPU {r.CpuMicrosecondsPerRequest,5:0} us a request{(r.Errors > 0 ? $"  {r.Errors} errors" : "")}"));

    /// <summary>A wrk script whose threads each send the paths in turn, each thread starting at its own place.</summary>
    private static string CyclingScript(IReadOnlyList<string> paths)
    {
        var text = new StringBuilder("local paths = {\n");
        foreach (var path in paths) text.Append("  \"/").Append(path).Append("\",\n");
        text.Append("""
            }
            local started = 0
            function setup(thread)
              thread:set("first", started * 997)
              started = started + 1
            end
            local requests = {}
            local turn = 0
            function init(args)
              for i, path in ipairs(paths) do requests[i] = wrk.format("GET", path) end
              turn = first % #requests
            end
            function request()
              turn = turn % #requests + 1
              return requests[turn]
            end

            """);
        return text.ToString();
    }

    private static WrkResult Measure(Uri url, int seconds, int threads, string? script)
    {
        var info = new ProcessStartInfo("wrk") { RedirectStandardOutput = true, UseShellExecute = false };
        var arguments = new List<string> { "-t" + threads, "-c" + Connections, "-d" + seconds + "s", "--latency" };
        if (script != null) arguments.AddRange(["-s", script]);
        arguments.Add(url.ToString());
        foreach (var a in arguments)
            info.ArgumentList.Add(a);
        using var process = Process.Start(info) ?? throw new InvalidOperationException("wrk did not start");
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return WrkResult.Parse(output);
    }

    private static int Option(string[] args, string name, int fallback)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? int.Parse(args[i + 1], CultureInfo.InvariantCulture) : fallback;
    }
}
