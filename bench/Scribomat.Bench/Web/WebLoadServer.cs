using System.Globalization;
using Scribomat.Service;

namespace Scribomat.Bench.Web;

/// <summary>The web service of the wrk run, in a process of its own, its level already holding a few thousand rows.</summary>
internal static class WebLoadServer
{
    public const string Command = "web-server";
    private const int SeedRows = 3000;

    /// <summary>Prints the base address, then serves until its input closes.</summary>
    public static void Run()
    {
        var folder = Path.Combine(Path.GetTempPath(), "scribomat-wrk-" + Guid.NewGuid().ToString("N"));
        try
        {
            var host = WebServiceHost.StartAsync(BenchWebService.Options(folder)).GetAwaiter().GetResult();
            using (var http = new HttpClient { BaseAddress = host.BaseAddress })
            {
                Parallel.For(0, SeedRows, new ParallelOptions { MaxDegreeOfParallelism = 16 }, i =>
                {
                    var time = (20 + (i * 0.01)).ToString("0.##", CultureInfo.InvariantCulture);
                    http.GetStringAsync(new Uri(BenchWebService.PostPath("Seed" + i, time), UriKind.Relative)).GetAwaiter().GetResult();
                });
            }
            Console.WriteLine(host.BaseAddress);
            Console.Out.Flush();
            while (Console.ReadLine() is not null)
            {
            }
            host.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
