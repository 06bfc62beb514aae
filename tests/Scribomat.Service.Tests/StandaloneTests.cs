/*
 * Runs the service the way the command line does, through RunStandaloneAsync, and judges it by its
 * exit code, its settings file and its log lines. The call returns when its token is cancelled, so
 * the serving tests arrange the stop beforehand, by a timer or from a log event. Temporary folders
 * hold the database and settings and are deleted at the end.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Scribomat.Engine.Diagnostics;

namespace Scribomat.Service.Tests;

public sealed class StandaloneTests
{
    [Fact]
    public async Task Serve_writes_missing_salts_into_its_settings_file_once_and_stops_on_request()
    {
        var folder = Path.Combine(Path.GetTempPath(), "scribomat-service-tests", Guid.NewGuid().ToString("N"));
        var settings = Path.Combine(folder, "settings.json");
        Directory.CreateDirectory(folder);
        // One salt is already present, along with a setting that has nothing to do with the
        // service; both must come through unchanged while the other four salts are added.
        await File.WriteAllTextAsync(settings, "{\"web.salt.grant\": \"" + TestService.GrantSalt + "\", \"window.width\": 1024}");
        try
        {
            // Port 0 lets the system pick a free port, so test runs do not collide.
            string[] args = ["serve", "--urls", "http://127.0.0.1:0", "--db", Path.Combine(folder, "web.db"), "--settings", settings, "--no-seed", "--quiet"];
            using (var stop = new CancellationTokenSource(TimeSpan.FromSeconds(2)))
            {
                // The timer cancels the token after two seconds; being stopped this way counts as
                // success, hence exit code 0.
                Assert.Equal(0, await WebServiceHost.RunStandaloneAsync(args, cancellationToken: stop.Token));
            }
            var first = await File.ReadAllTextAsync(settings);
            using (var stop = new CancellationTokenSource(TimeSpan.FromSeconds(1)))
            {
                Assert.Equal(0, await WebServiceHost.RunStandaloneAsync(args, cancellationToken: stop.Token));
            }

            // The second run finds all the salts in place and must leave the text of the file
            // exactly as it was.
            Assert.Equal(first, await File.ReadAllTextAsync(settings));
            var saved = Engine.Configuration.Settings.Load(folder, [], new Dictionary<string, string>());
            Assert.Equal(TestService.GrantSalt, saved.Get("web.salt.grant"));
            Assert.Equal("1024", saved.Get("window.width"));
            foreach (var (key, length) in new[] { ("web.salt.spend", 21), ("web.salt.event", 24), ("web.salt.score", 25), ("web.salt.message", 10) })
            {
                // Doubled braces stand for literal ones in an interpolated string, so a length of
                // 21 gives the pattern ^[A-Za-z]{21}$.
                Assert.Matches($"^[A-Za-z]{{{length}}}$", saved.Get(key));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task Serve_logs_its_salts_start_and_stop_to_the_callers_loggers()
    {
        var folder = Path.Combine(Path.GetTempPath(), "scribomat-service-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        using var log = new GameLog(null, verbose: false);
        // Log events may arrive on other threads than the test's, so the queue has to accept
        // concurrent writes.
        var entries = new ConcurrentQueue<LogEntry>();
        // Twenty seconds is the upper limit; normally the log handler cancels as soon as the
        // service reports that it is listening.
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        log.Logged += e =>
        {
            entries.Enqueue(e);
            if (e.Message.StartsWith("Scribomat web service listening", StringComparison.Ordinal)) stop.Cancel();
        };
        try
        {
            var database = Path.Combine(folder, "web.db");
            var settings = Path.Combine(folder, "web-service.json");
            string[] args = ["serve", "--urls", "http://127.0.0.1:0", "--db", database, "--settings", settings, "--no-seed"];
            Assert.Equal(0, await WebServiceHost.RunStandaloneAsync(args, new WebServiceOptions { Loggers = log.Loggers }, stop.Token));

            Assert.All(entries, e => Assert.Equal((LogLevel.Information, "Scribomat.Service.Hosting"), (e.Level, e.Category)));
            var lines = entries.Select(e => e.Message).ToList();
            // The order is fixed: salts are written before listening starts, and the stop comes
            // last. The settings file does not exist beforehand, which is why the salts line
            // appears.
            Assert.Equal(3, lines.Count);
            Assert.Equal("New salts were written to " + settings + "; give the game the same values.", lines[0]);
            // The port is matched as digits because the system chose it, and the path is escaped
            // since it may contain characters special to a pattern.
            Assert.Matches(@"^Scribomat web service listening on http://127\.0\.0\.1:\d+/ \(database " + System.Text.RegularExpressions.Regex.Escape(database) + @"\)$", lines[1]);
            Assert.Equal("Scribomat web service stopping.", lines[2]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task Serve_refuses_unknown_arguments()
    {
        // Bad arguments end the call with code 2 instead of starting a service, so no token is
        // needed to stop it.
        Assert.Equal(2, await WebServiceHost.RunStandaloneAsync(["--port", "80"]));
    }
}
