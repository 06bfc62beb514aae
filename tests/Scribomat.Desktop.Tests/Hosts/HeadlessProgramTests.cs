using System.Globalization;
using Scribomat.Engine.Hosts;

namespace Scribomat.Desktop.Tests.Hosts;

/// <summary>The program's --headless run goes through the shared loop: its summary line, and pacing from settings.</summary>
public sealed class HeadlessProgramTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "scribomat-headless-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }

    [ProgramFact]
    public void A_counted_headless_run_logs_its_frames_and_paces_to_real_time_when_set()
    {
        // 30 frames flat out, then 30 paced at 60 a second: at least half a second.
        var fast = RunSeconds("fast");
        var paced = RunSeconds("paced", "--set", HeadlessHost.RealTimeSetting + "=true");
        Assert.True(paced >= 0.45, "a paced run of 30 frames took " + paced + " s");
        Assert.True(fast < paced, "the unpaced run took " + fast + " s, the paced one " + paced + " s");
    }

    private double RunSeconds(string name, params string[] extra)
    {
        var data = Path.Combine(folder, name);
        var (code, output) = DesktopProgram.Run(TimeSpan.FromSeconds(60),
            [.. new[] { "--headless", "--frames", "30", "--data", data, "--offline", "--set", "audio.enabled=false" }, .. extra]);
        Assert.True(code == 0, "the program failed: " + output);
        const string Marker = " 30 frames in ";
        var summary = File.ReadAllLines(Path.Combine(data, "log.txt")).LastOrDefault(l => l.Contains(Marker, StringComparison.Ordinal));
        Assert.NotNull(summary);
        Assert.EndsWith(" s", summary);
        return double.Parse(summary[(summary.IndexOf(Marker, StringComparison.Ordinal) + Marker.Length)..^2], CultureInfo.InvariantCulture);
    }
}
