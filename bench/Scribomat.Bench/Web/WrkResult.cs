using System.Globalization;
using System.Text.RegularExpressions;

namespace Scribomat.Bench.Web;

/// <summary>What one wrk run reports (requests a second, latency percentiles, failures), from its own text.</summary>
internal sealed partial record WrkResult(double Rate, double P50Ms, double P99Ms, long Errors)
{
    /// <summary>The server's processor time over the run, per request answered.</summary>
    public double CpuMicrosecondsPerRequest { get; init; }

    public static WrkResult Parse(string output)
    {
        var rate = double.Parse(RateLine().Match(output).Groups[1].Value, CultureInfo.InvariantCulture);
        var errors = 0L;
        foreach (Match m in ErrorLine().Matches(output))
        {
            errors += long.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
        }
        return new WrkResult(rate, Percentile(output, "50%"), Percentile(output, "99%"), errors);
    }

    private static double Percentile(string output, string label)
    {
        var m = Regex.Match(output, @"^\s*" + Regex.Escape(label) + @"\s+([\d.]+)(us|ms|s)\s*$", RegexOptions.Multiline);
        var value = double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
        return m.Groups[2].Value switch { "us" => value / 1000, "s" => value * 1000, _ => value };
    }

    [GeneratedRegex(@"Requests/sec:\s+([\d.]+)")]
    private static partial Regex RateLine();

    // Socket errors and answers other than 2xx or 3xx.
    [GeneratedRegex(@"(?:connect|read|write|timeout|Non-2xx or 3xx responses:)\s*(\d+)")]
    private static partial Regex ErrorLine();
}
