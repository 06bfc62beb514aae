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
        // Paced, 30 frames at 60 a second take at least half a second. Unpaced, 600 frames must come in well under the
        // ten seconds pacing would need: a wide bound, so a loaded machine cannot make it fail.
        var paced = RunSeconds("paced", 30, "--set", HeadlessHost.RealTimeSetting + "=true");
        Assert.True(paced >= 0.45, "a paced run of 30 frames took " + paced + " s");
        var fast = RunSeconds("fast", 600);
        Assert.True(fast < 10 * 0.9, "an unpaced run of 600 frames took " + fast + " s, as if paced");
    }

    private double RunSeconds(string name, int frames, params string[] extra)
    {
        var data = Path.Combine(folder, name);
        var (code, output) = DesktopProgram.Run(TimeSpan.FromSeconds(60),
            [.. new[] { "--headless", "--frames", frames.ToString(CultureInfo.InvariantCulture), "--data", data, "--offline", "--set", "audio.enabled=false" }, .. extra]);
        Assert.True(code == 0, "the program failed: " + output);
        var marker = " " + frames.ToString(CultureInfo.InvariantCulture) + " frames in ";
        var summary = File.ReadAllLines(Path.Combine(data, "log.txt")).LastOrDefault(l => l.Contains(marker, StringComparison.Ordinal));
        Assert.NotNull(summary);
        Assert.EndsWith(" s", summary);
        return double.Parse(summary[(summary.IndexOf(marker, StringComparison.Ordinal) + marker.Length)..^2], CultureInfo.InvariantCulture);
    }
}
