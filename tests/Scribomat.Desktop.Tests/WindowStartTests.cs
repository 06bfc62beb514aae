/*
 * Runs the windowed game for two frames and reads from its log what was drawn first. Start
 * launches the program with a data folder of its own and returns the log lines, whose order stands
 * for the order of events. The tests therefore compare line positions, or check that a line is
 * missing.
 */
namespace Scribomat.Desktop.Tests;

/// <summary>The window shows the logo the moment it opens when the game starts with it, and only then.</summary>
public sealed class WindowStartTests : IDisposable
{
    private const string LogoLine = "First frame drawn (the logo)";
    private const string SceneLine = "First scene frame drawn";

    private readonly string folder = Path.Combine(Path.GetTempPath(), "scribomat-window-start-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }

    [DisplayFact]
    public void The_logo_comes_before_the_first_scene_frame_and_before_the_services_are_up()
    {
        var log = Start("logo");
        int logo = log.FindIndex(l => l.Contains(LogoLine, StringComparison.Ordinal));
        Assert.True(logo >= 0, "no logo frame in\n" + string.Join('\n', log));
        // FindIndex gives -1 for a missing line, and logo is at least 0 by now, so a log without
        // the scene line fails as well. The same holds for the service line below.
        Assert.True(logo < log.FindIndex(l => l.Contains(SceneLine, StringComparison.Ordinal)));
        Assert.True(logo < log.FindIndex(l => l.Contains("Started web service", StringComparison.Ordinal)));
    }

    [DisplayFact]
    public void A_game_started_in_another_scene_shows_that_scene_first()
    {
        var log = Start("hall", "--scene", "ProjectionCheck");
        Assert.DoesNotContain(log, l => l.Contains(LogoLine, StringComparison.Ordinal));
        Assert.Contains(log, l => l.Contains(SceneLine, StringComparison.Ordinal));
    }

    /// <summary>
    /// The name picks a subfolder, which keeps the logs apart. The log is read only after the
    /// program has ended with code 0, so a crash is reported with its output instead of as a
    /// missing line.
    /// </summary>
    private List<string> Start(string name, params string[] extra)
    {
        var data = Path.Combine(folder, name);
        var (code, output) = DesktopProgram.Run(TimeSpan.FromSeconds(90), [.. extra, "--frames", "2", "--data", data, "--set", "audio.enabled=false"]);
        Assert.True(code == 0, "the program failed: " + output);
        return [.. File.ReadAllLines(Path.Combine(data, "log.txt"))];
    }
}
