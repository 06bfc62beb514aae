using System.Diagnostics;
using System.Globalization;

namespace Scribomat.Bench.Web;

/// <summary>
/// wrk against the web service and against a bare endpoint (bench/Scribomat.Bench.BareEndpoint) on the same host
/// code, one after the other in the same run, both in processes of their own: the score post, the level list and
/// the bare page at 64 connections, each after a shorter run to warm it. The bare page runs before and after, and
/// the ratios use the mean of both.
/// Goals: post at least 0.25 of the bare rate, list at least 0.6, p99 under 10 ms.
/// Run: dotnet run -c Release --project bench/Scribomat.Bench -- web-wrk [--seconds 10] [--threads 4]
/// (needs wrk on the path: apt-get install wrk).
/// </summary>
internal static class WrkRun
{
    public const string Command = "web-wrk";
    private const int Connections = 64;

    public static void Run(string[] args)
    {
        var seconds = Option(args, "--seconds", 10);
        var threads = Option(args, "--threads", 4);
        // Each page is asked for a while before it is measured, so that the compiler has settled.
        WrkResult Wrk(ChildServer server, Uri url)
        {
            Measure(url, Math.Max(1, seconds / 3), threads);
            var before = server.CpuTime();
            var result = Measure(url, seconds, threads);
            return result with { CpuMicrosecondsPerRequest = (server.CpuTime() - before).TotalMicroseconds / (result.Rate * seconds) };
        }

        WrkResult bareBefore, bareAfter, post, list;
        using (var bare = ChildServer.Beside("Scribomat.Bench.BareEndpoint"))
        {
            bareBefore = Wrk(bare, bare.Address);
            using (var service = ChildServer.OfThisProgram(WebLoadServer.Command))
            {
                post = Wrk(service, new Uri(service.Address, BenchWebService.PostPath("Runner", "15.5")));
                list = Wrk(service, new Uri(service.Address, BenchWebService.ListPath));
            }
            bareAfter = Wrk(bare, bare.Address);
        }
        var bareRate = (bareBefore.Rate + bareAfter.Rate) / 2;
        Console.WriteLine(FormattableString.Invariant($"{Connections} connections, {threads} wrk threads, {seconds} s each"));
        Print("bare endpoint (before)", bareBefore, bareRate);
        Print("bare endpoint (after)", bareAfter, bareRate);
        Print("score post", post, bareRate);
        Print("score list", list, bareRate);
    }

    private static void Print(string what, WrkResult r, double bareRate) =>
        Console.WriteLine(FormattableString.Invariant(
            $"{what,-24} {r.Rate,10:N0}/s  {r.Rate / bareRate,5:0.00}x bare  p50 {r.P50Ms,6:0.00} ms  p99 {r.P99Ms,6:0.00} ms  server CPU {r.CpuMicrosecondsPerRequest,5:0} us a request{(r.Errors > 0 ? $"  {r.Errors} errors" : "")}"));

    private static WrkResult Measure(Uri url, int seconds, int threads)
    {
        var info = new ProcessStartInfo("wrk") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in new[] { "-t" + threads, "-c" + Connections, "-d" + seconds + "s", "--latency", url.ToString() })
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
