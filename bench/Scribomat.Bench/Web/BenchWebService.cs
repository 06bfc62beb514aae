using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Scribomat.Service;

namespace Scribomat.Bench.Web;

/// <summary>The web service as the web benchmarks run it: fixed salts, no demo rows, no bound on writes.</summary>
internal static class BenchWebService
{
    public const string ScoreSalt = "BenchScoreSaltAbcdefGhijk";

    /// <summary>The level the benchmarks post to and list.</summary>
    public const int Level = 7;

    public static WebServiceOptions Options(string folder)
    {
        var options = new WebServiceOptions
        {
            DatabasePath = Path.Combine(folder, "web.db"),
            GrantSalt = "BenchGrantSaltA",
            SpendSalt = "BenchSpendSaltAbcdefg",
            EventSalt = "BenchEventSaltAbcdefGhij",
            ScoreSalt = ScoreSalt,
            MessageSalt = "BenchMsgSa",
            SeedDemoData = false,
        };
        // Every load client shares one address here; the bound on writes per address is not what is measured.
        options.Limits.WritesPerSecond = 0;
        return options;
    }

    /// <summary>The path and query of a valid score post.</summary>
    public static string PostPath(string name, string time)
    {
        var hash = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(name + time + Level + ScoreSalt)));
        return $"QVR/addscore.php?name={Uri.EscapeDataString(name)}&score={time}&level={Level}&hash={hash}&platform=3";
    }

    /// <summary>
    /// Valid posts as players send them: each its own name and a time somewhere on the seeded board, so that each row
    /// lands at its own place in the level's index and none beats the board's best (20 s).
    /// </summary>
    public static IReadOnlyList<string> VariedPostPaths(int count)
    {
        var random = new Random(7);
        return [.. Enumerable.Range(0, count).Select(i =>
            PostPath("Runner " + i, (20 + (random.Next(0, 3000) * 0.01)).ToString("0.##", CultureInfo.InvariantCulture)))];
    }

    public const string ListPath = "QVR/display.php?level=7";
}
