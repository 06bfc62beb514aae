/*
 * Covers the three places a GameLog line can go: the Recent list in memory, the log file and the
 * console echo. Lines enter through the log's own Write, Warning and Error or through a logger
 * from CreateLogger, and both ways lead to the same outputs. Tests that need a file use a
 * temporary folder made for each test, and close the log before Dispose deletes it. The last test
 * uses a whole host to check the ErrorLogged event.
 */
using Microsoft.Extensions.Logging;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Hosts;

namespace Scribomat.Engine.Tests.Diagnostics;

public sealed class GameLogTests : IDisposable
{
    /// <summary>
    /// The category of lines this class logs without naming one. It is worked out from the folder
    /// of the calling source file, so moving this file to another folder changes it.
    /// </summary>
    private const string HereCategory = "Scribomat.Engine.Tests.Diagnostics";

    private readonly string folder = Path.Combine(Path.GetTempPath(), "scribomat-log-" + Guid.NewGuid().ToString("N"));

    public GameLogTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string LogPath => Path.Combine(folder, GameLog.FileName);

    [Fact]
    public void Lines_reach_the_file_stamped_with_time_and_category_their_text_as_written()
    {
        using (var log = new GameLog(LogPath, verbose: false))
        {
            // Write takes finished text, so braces and percent signs must come through untouched.
            // Only the logger from CreateLogger, further down, fills in a placeholder.
            log.Write("Nimi on {name} 100%");
            log.Warning("Disconnected: {0}");
            log.Error("Doda stopped thinking: boom");
            log.CreateLogger("Scribomat.Rooms.Server").LogInformation("rooms: serving on port {Port}", 5056);
            // The file can be read while the game runs.
            Assert.Equal(4, File.ReadAllLines(LogPath).Length);
            Assert.Equal(["Nimi on {name} 100%", "WARNING Disconnected: {0}", "ERROR Doda stopped thinking: boom", "rooms: serving on port 5056"], log.Recent);
        }

        var lines = File.ReadAllLines(LogPath);
        // The stamp, such as 12:34:56.789, is 12 characters long and a space follows, so the slice
        // from 13 below begins at the bracket of the category.
        Assert.All(lines, l => Assert.Matches(@"^\d\d:\d\d:\d\d\.\d{3} \[", l));
        Assert.Equal(
            [
                "[" + HereCategory + "] Nimi on {name} 100%",
                "[" + HereCategory + "] WARNING Disconnected: {0}",
                "[" + HereCategory + "] ERROR Doda stopped thinking: boom",
                "[Scribomat.Rooms.Server] rooms: serving on port 5056",
            ],
            lines.Select(l => l[13..]));
    }

    [Fact]
    public void Each_run_moves_the_previous_log_aside_and_drops_the_one_before()
    {
        // It takes three runs to see a log dropped: the third moves the second aside, over the
        // first. Each log is disposed at the end of its pass, so the file is closed before the
        // next run moves it.
        foreach (var run in new[] { "first run", "second run", "third run" })
        {
            using var log = new GameLog(LogPath, verbose: false);
            log.Write(run);
        }

        // Exactly one line also shows that a new run starts an empty file and doesn't append.
        Assert.EndsWith("] third run", Assert.Single(File.ReadAllLines(LogPath)), StringComparison.Ordinal);
        Assert.EndsWith("] second run", Assert.Single(File.ReadAllLines(LogPath + LogFileProvider.PreviousSuffix)), StringComparison.Ordinal);
    }

    [Fact]
    public void A_log_whose_file_cannot_be_opened_still_keeps_its_lines()
    {
        // A folder in the file's place makes opening it fail, whatever rights the test runs with.
        Directory.CreateDirectory(LogPath);
        using var log = new GameLog(LogPath, verbose: false);
        log.Write("still here");
        Assert.True(log.Contains("still here"));
    }

    /// <summary>
    /// The category starts at the project folder, such as Scribomat.Desktop, and not at a parent
    /// folder called Scribomat. The file name is dropped, and both kinds of slash are understood. A
    /// path without a project folder, or an empty one, falls back to plain Scribomat.
    /// </summary>
    [Theory]
    [InlineData("/home/a/scribomat/src/Scribomat.Game/Games/Chess/Board/cgEngine.cs", "Scribomat.Game.Games.Chess.Board")]
    [InlineData("/_/src/Scribomat.Engine/Storage/KeyValueStore.cs", "Scribomat.Engine.Storage")]
    [InlineData(@"C:\work\Scribomat\src\Scribomat.Desktop\Sound\DesktopAudio.cs", "Scribomat.Desktop.Sound")]
    [InlineData("/work/src/Scribomat.Game/GameInfo.cs", "Scribomat.Game")]
    [InlineData("/somewhere/else/Tool.cs", "Scribomat")]
    [InlineData("", "Scribomat")]
    public void A_line_takes_the_category_of_the_folder_it_is_written_in(string source, string category) =>
        Assert.Equal(category, Logs.CategoryOfSource(source));

    [Fact]
    public void Framework_chatter_below_warnings_is_left_out_and_the_engines_debug_lines_kept()
    {
        // With a null path the lines are kept in memory only. Verbose is off and the debug line is
        // still kept, so that switch decides on the echo and not on what is recorded.
        using var log = new GameLog(null, verbose: false);
        log.CreateLogger("Microsoft.AspNetCore.Hosting.Diagnostics").LogInformation("Request starting");
        log.CreateLogger("Microsoft.AspNetCore.Server.Kestrel").LogWarning("Connection reset");
        log.CreateLogger("Scribomat.Engine.Storage").LogDebug("saved");
        Assert.Equal(["WARNING Connection reset", "DEBUG saved"], log.Recent);
    }

    [Fact]
    public void Verbose_echoes_every_category_to_the_console_until_turned_off()
    {
        var console = new StringWriter();
        using var log = new GameLog(LogPath, verbose: true, console);
        log.Write("Scene loaded: introduction");
        log.CreateLogger("Scribomat.Rooms.Server").LogWarning("rooms: dropped player {Player}", 3);
        log.Verbose = false;
        log.Write("not echoed");
        // The echo has neither time nor category. Line endings are evened out because they differ
        // between platforms.
        Assert.Equal("Scene loaded: introduction\nWARNING rooms: dropped player 3\n", console.ToString().ReplaceLineEndings("\n"));
        // Turning the echo off doesn't touch the file, which gets the third line too.
        Assert.Equal(3, File.ReadAllLines(LogPath).Length);
    }

    [Fact]
    public void Every_error_from_any_category_raises_ErrorLogged_once()
    {
        using var host = HeadlessHost.CreateTemporary();
        // Without this the host would throw on these errors when it is disposed.
        host.ExpectErrors("from the game", "rooms: error while handling a message");
        var errors = new List<LogEntry>();
        host.World.Log.ErrorLogged += errors.Add;
        // Debug is static and is given no world, yet the line must reach this host's log.
        Debug.LogError("from the game");
        host.World.Log.Warning("only a warning");
        host.World.Log.CreateLogger("Scribomat.Rooms.Server").LogError(new InvalidOperationException("boom"), "rooms: error while handling a message");

        Assert.Equal(
            [(LogLevel.Error, HereCategory, "from the game"), (LogLevel.Error, "Scribomat.Rooms.Server", "rooms: error while handling a message")],
            errors.Select(e => (e.Level, e.Category, e.Message)));
        // Message leaves the exception out, while Text has the level in front and the exception on
        // the next line.
        Assert.StartsWith("ERROR rooms: error while handling a message" + Environment.NewLine + "System.InvalidOperationException: boom", errors[1].Text, StringComparison.Ordinal);
        Assert.Contains("[" + HereCategory + "] ERROR from the game", File.ReadAllText(Path.Combine(host.World.DataFolder, GameLog.FileName)), StringComparison.Ordinal);
    }
}
