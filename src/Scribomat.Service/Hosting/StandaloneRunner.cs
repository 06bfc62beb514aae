using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Scribomat.Service.Hosting;

/// <summary>Runs the service on its own for hosting: parses the command line, fills missing salts, waits for a stop.</summary>
internal static class StandaloneRunner
{
    public const string Usage = """
        serve [--urls URL[;URL...]] [--db FILE] [--audio DIR] [--settings FILE] [--seed | --no-seed] [--quiet]
          --urls      addresses to listen on (default http://127.0.0.1:5080)
          --db        SQLite database file
          --audio     folder with jukebox/*.mp3 and adb/*.mp3
          --settings  settings file (a JSON object, the game's form) with the salts (web.salt.*), variables
                      (web.variable.*) and limits (web.limit.*); salts missing there are generated into it.
                      Without it, web-service.json beside the database is used unless the caller gave the salts.
        """;

    /// <summary>
    /// Logs to the caller's <see cref="WebServiceOptions.Loggers"/>, or to the console when none is given;
    /// <c>--quiet</c> logs nothing.
    /// </summary>
    public static async Task<int> RunAsync(string[] args, WebServiceOptions? defaults, CancellationToken cancellationToken)
    {
        var options = defaults ?? new WebServiceOptions();
        if (defaults is null)
        {
            options.Urls.Clear();
            options.Urls.Add("http://127.0.0.1:5080");
        }
        var quiet = false;
        string? settingsPath = null;
        string? urls = null;
        try
        {
            for (var i = 0; i < args.Length; i++)
            {
                switch (args[i])
                {
                    case "serve" when i == 0: break;
                    case "--urls": urls = Value(args, ref i); break;
                    case "--db": options.DatabasePath = Value(args, ref i); break;
                    case "--audio": options.AudioFolder = Value(args, ref i); break;
                    case "--settings": settingsPath = Value(args, ref i); break;
                    case "--seed": options.SeedDemoData = true; break;
                    case "--no-seed": options.SeedDemoData = false; break;
                    case "--quiet": quiet = true; break;
                    default: throw new ArgumentException("Unknown argument: " + args[i]);
                }
            }
        }
        catch (ArgumentException error)
        {
            await Console.Error.WriteLineAsync(error.Message + "\n" + Usage).ConfigureAwait(false);
            return 2;
        }

        using var ownLoggers = quiet || options.Loggers is not null ? null : LoggerFactory.Create(logging => logging.AddSimpleConsole(console => console.SingleLine = true));
        options.Loggers = quiet ? null : options.Loggers ?? ownLoggers;
        var log = (options.Loggers ?? NullLoggerFactory.Instance).CreateLogger(typeof(StandaloneRunner).Namespace!);

        SettingsFile settings;
        try
        {
            settings = SettingsFile.Load(settingsPath ?? Path.Combine(
                Path.GetDirectoryName(Path.GetFullPath(options.DatabasePath)) ?? ".", "web-service.json"));
        }
        catch (Exception error) when (error is IOException or System.Text.Json.JsonException or UnauthorizedAccessException)
        {
            await Console.Error.WriteLineAsync("The settings file could not be read: " + error.Message).ConfigureAwait(false);
            return 1;
        }
        options.ApplySettings(settings.Get, settings.Keys);
        if (urls is not null)
        {
            options.Urls.Clear();
            foreach (var url in urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                options.Urls.Add(url);
            }
        }
        if (FillSalts(options, settings))
        {
            log.LogInformation("New salts were written to {Path}; give the game the same values.", settings.Path);
        }

        using var stop = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        ConsoleCancelEventHandler onCancel = (_, e) => { e.Cancel = true; stop.Cancel(); };
        Console.CancelKeyPress += onCancel;
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context => { context.Cancel = true; stop.Cancel(); });
        try
        {
            await using var host = await WebServiceHost.StartAsync(options, embedded: true, stop.Token).ConfigureAwait(false);
            log.LogInformation("Scribomat web service listening on {Urls} (database {Database})", string.Join(", ", host.Urls), Path.GetFullPath(options.DatabasePath));
            try
            {
                await Task.Delay(Timeout.Infinite, stop.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
            }
            log.LogInformation("Scribomat web service stopping.");
            return 0;
        }
        catch (Exception error) when (error is InvalidOperationException or IOException)
        {
            await Console.Error.WriteLineAsync("The web service could not start: " + error.Message).ConfigureAwait(false);
            return 1;
        }
        finally
        {
            Console.CancelKeyPress -= onCancel;
        }
    }

    private static bool FillSalts(WebServiceOptions options, SettingsFile settings)
    {
        var before = (options.GrantSalt, options.SpendSalt, options.EventSalt, options.ScoreSalt, options.MessageSalt);
        options.FillMissingSalts();
        if (before == (options.GrantSalt, options.SpendSalt, options.EventSalt, options.ScoreSalt, options.MessageSalt))
        {
            return false;
        }
        settings.AddMissing(
        [
            new(WebServiceOptions.Keys.GrantSalt, options.GrantSalt),
            new(WebServiceOptions.Keys.SpendSalt, options.SpendSalt),
            new(WebServiceOptions.Keys.EventSalt, options.EventSalt),
            new(WebServiceOptions.Keys.ScoreSalt, options.ScoreSalt),
            new(WebServiceOptions.Keys.MessageSalt, options.MessageSalt),
        ]);
        return true;
    }

    private static string Value(string[] args, ref int i)
    {
        if (i + 1 >= args.Length)
        {
            throw new ArgumentException(args[i] + " needs a value.");
        }
        return args[++i];
    }
}
