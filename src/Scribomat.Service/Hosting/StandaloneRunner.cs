/*
 * Runs the web service as its own process, from parsing arguments to shutdown. RunAsync parses,
 * chooses a logger and calls StartAsync, then waits on StopSignal and disposes the host.
 * StartAsync layers the options, starts the host and only then saves generated salts. The failures
 * it expects become WebServiceStartException, which RunAsync prints as one line. The exit code is
 * 0 after a stop, 1 after such a failed start and 2 for a bad command line.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;

namespace Scribomat.Service.Hosting;

/// <summary>Runs the service on its own for hosting: reads its command line, fills missing salts, waits for a stop.</summary>
internal static class StandaloneRunner
{
    /// <summary>
    /// Logs to the caller's <see cref="WebServiceOptions.Loggers"/>, or to the console when none is given;
    /// <c>--quiet</c> logs nothing.
    /// </summary>
    public static async Task<int> RunAsync(string[] args, WebServiceOptions? defaults, CancellationToken cancellationToken)
    {
        var commandLine = new WebServiceCommandLine();
        var command = new RootCommand("The Scribomat web service, run alone until Ctrl+C.");
        commandLine.AddTo(command);
        // A leading "serve" is dropped, so "serve --quiet" and "--quiet" parse alike.
        var parsed = command.Parse(args is ["serve", .. var rest] ? rest : args);
        if (parsed.Action is ParseErrorAction)
        {
            await Console.Error.WriteLineAsync("serve: " + string.Join("; ", parsed.Errors.Select(e => e.Message))).ConfigureAwait(false);
            return 2;
        }
        // Built-in options such as help bring an action of their own; it runs here and no service
        // starts.
        if (parsed.Action is not null)
        {
            return await parsed.InvokeAsync(cancellationToken: cancellationToken).ConfigureAwait(false);
        }

        var arguments = commandLine.Read(parsed);
        // Declared before the host, so it is disposed after it and the host can still log while
        // shutting down.
        using var ownLoggers = arguments.Quiet || defaults?.Loggers is not null
            ? null
            : LoggerFactory.Create(logging => logging.AddSimpleConsole(console => console.SingleLine = true)
                // A failed start is reported in one line below, not as the host's stack trace.
                .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None));
        var options = defaults ?? new WebServiceOptions();
        options.Loggers ??= ownLoggers;

        WebServiceHost host;
        try
        {
            host = await StartAsync(arguments, options, cancellationToken).ConfigureAwait(false);
        }
        catch (WebServiceStartException error)
        {
            await Console.Error.WriteLineAsync(error.Message).ConfigureAwait(false);
            return 1;
        }
        await using (host.ConfigureAwait(false))
        {
            await StopSignal.WaitAsync(cancellationToken).ConfigureAwait(false);
            Log(options).LogInformation("Scribomat web service stopping.");
        }
        return 0;
    }

    /// <summary>
    /// Starts the service alone: the caller's options, then the settings file's, then the command line's. Salts still
    /// missing are generated and written into the settings file once the service runs, so a failed start writes nothing.
    /// </summary>
    public static async Task<WebServiceHost> StartAsync(WebServiceArguments arguments, WebServiceOptions? defaults, CancellationToken cancellationToken)
    {
        // A caller's options object is changed in place by the settings, the arguments and the new
        // salts.
        var options = defaults ?? new WebServiceOptions();
        if (defaults is null)
        {
            options.Urls.Clear();
            options.Urls.Add(WebServiceCommandLine.DefaultUrls);
        }
        // RunAsync logs through the same object, so this silences its stopping line too.
        if (arguments.Quiet) options.Loggers = null;
        var log = Log(options);

        // The default place is beside the database, worked out before the settings are applied; a
        // database path set inside the file therefore does not change which file is read.
        var settingsPath = arguments.SettingsFile ?? Path.Combine(
            Path.GetDirectoryName(Path.GetFullPath(arguments.Database ?? options.DatabasePath)) ?? ".", WebServiceCommandLine.SettingsBesideDatabase);
        SettingsFile settings;
        try
        {
            settings = SettingsFile.Load(settingsPath);
        }
        catch (Exception error) when (error is IOException or JsonException or UnauthorizedAccessException)
        {
            throw new WebServiceStartException(OneLine("The settings file " + settingsPath + " could not be read: " + error.Message), error);
        }
        // The order sets the precedence: the command line is applied last and wins over the file.
        options.ApplySettings(settings.Get, settings.Keys);
        Apply(arguments, options);
        // Runs after the settings are applied, so a salt saved by an earlier run is kept and not
        // generated again.
        var newSalts = options.FillMissingSalts();

        WebServiceHost host;
        try
        {
            // Cancellation is not among the exceptions wrapped below, so it reaches the caller as
            // it is.
            host = await WebServiceHost.StartAsync(options, embedded: true, cancellationToken).ConfigureAwait(false);
        }
        catch (Exception error) when (error is InvalidOperationException or IOException or FormatException or SqliteException or UnauthorizedAccessException)
        {
            throw new WebServiceStartException(OneLine("The web service could not start: " + error.Message), error);
        }
        // The list is empty when every salt was already set, and the settings file is then left
        // alone.
        if (newSalts.Count > 0)
        {
            settings.AddMissing(newSalts);
            log.LogInformation("New salts were written to {Path}; give the game the same values.", settings.Path);
        }
        log.LogInformation("Scribomat web service listening on {Urls} (database {Database})", string.Join(", ", host.Urls), Path.GetFullPath(options.DatabasePath));
        return host;
    }

    /// <summary>
    /// Without loggers this returns one that drops everything, so callers need no null check.
    /// </summary>
    private static ILogger Log(WebServiceOptions options) =>
        (options.Loggers ?? NullLoggerFactory.Instance).CreateLogger(typeof(StandaloneRunner).Namespace!);

    /// <summary>
    /// Null means the argument was not given, and the value from the options or settings file
    /// stays.
    /// </summary>
    private static void Apply(WebServiceArguments arguments, WebServiceOptions options)
    {
        if (arguments.Database is not null) options.DatabasePath = arguments.Database;
        if (arguments.AudioFolder is not null) options.AudioFolder = arguments.AudioFolder;
        if (arguments.SeedDemoData is { } seed) options.SeedDemoData = seed;
        if (arguments.Urls is not null)
        {
            // Given urls replace the whole list. Blank parts are dropped, so "a; ;b" leaves a and
            // b.
            options.Urls.Clear();
            foreach (var url in arguments.Urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                options.Urls.Add(url);
            }
        }
    }

    /// <summary>
    /// Each line break becomes one space, so a message of several lines still prints as a single
    /// line.
    /// </summary>
    private static string OneLine(string text) => text.ReplaceLineEndings(" ");
}
