/*
 * Runs the desktop program twice without a window on one data folder and reads the log files left
 * there. The first run is verbose, and its log is searched for lines from the rooms, web and scene
 * code, then matched against the console output. The second run is quiet and must leave the first
 * log intact under the previous-run name, so the order of the runs matters.
 */
using Scribomat.Desktop.Tests.Hosts;
using Scribomat.Engine.Diagnostics;

namespace Scribomat.Desktop.Tests.Diagnostics;

/// <summary>The program's own log: one file for the game and its embedded services, echoed with --verbose, kept for one run.</summary>
public sealed class ProgramLogTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "scribomat-program-log-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A folder that was never created also ends up in this catch, since
        // DirectoryNotFoundException is an IOException.
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }

    [ProgramFact]
    public void The_game_and_its_embedded_services_share_one_log_echoed_with_verbose_and_kept_for_one_run()
    {
        string[] run = ["--headless", "--frames", "3", "--data", folder, "--set", "audio.enabled=false"];
        var (code, output) = DesktopProgram.Run(TimeSpan.FromSeconds(60), [.. run, "--verbose"]);
        Assert.True(code == 0, "the program failed: " + output);
        var path = Path.Combine(folder, GameLog.FileName);
        var first = File.ReadAllLines(path);
        Assert.Contains(first, l => l.Contains("[Scribomat.Rooms.Server] rooms: serving game version ", StringComparison.Ordinal));
        Assert.Contains(first, l => l.Contains("[Scribomat.Desktop.Services] Web service on http://127.0.0.1:", StringComparison.Ordinal));
        Assert.Contains(first, l => l.Contains("[Scribomat.Engine.Scenes] Scene loaded: ", StringComparison.Ordinal));
        // Every line of the file was echoed, in order, as the line without its stamp and category.
        var echoed = output.ReplaceLineEndings("\n").Split('\n');
        // Cuts each log line after its first "] ", so "stamp [Category] Scene loaded: X" becomes
        // "Scene loaded: X". Console lines that end no log line are dropped first, so unrelated
        // output cannot break the comparison.
        Assert.Equal(first.Select(l => l[(l.IndexOf("] ", StringComparison.Ordinal) + 2)..]), echoed.Where(l => first.Any(f => f.EndsWith("] " + l, StringComparison.Ordinal))));

        (code, output) = DesktopProgram.Run(TimeSpan.FromSeconds(60), run);
        Assert.True(code == 0, "the program failed: " + output);
        Assert.DoesNotContain("rooms: serving", output, StringComparison.Ordinal);
        Assert.Equal(first, File.ReadAllLines(path + LogFileProvider.PreviousSuffix));
    }
}
