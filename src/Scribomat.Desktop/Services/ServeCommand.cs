using Scribomat.Engine.Configuration;
using Scribomat.Engine.Diagnostics;
using Scribomat.Rooms;
using Scribomat.Rooms.Server;
using Scribomat.Service;

namespace Scribomat.Desktop.Services;

/// <summary>"scribomat serve": runs the web service and the room service alone until interrupted.</summary>
internal static class ServeCommand
{
    public const string DefaultUrls = "http://127.0.0.1:5080";

    public const string ModerationListOption = "--rooms-moderation-list";

    public static int Run(CommandLine commandLine)
    {
        var dataFolder = Engine.Configuration.DataFolder.Resolve(commandLine.DataFolder);
        Directory.CreateDirectory(dataFolder);
        var settings = Settings.Load(dataFolder, commandLine.Settings);
        if (settings.FileProblem != null) Console.Error.WriteLine("scribomat: " + settings.FileProblem);

        using var stop = new CancellationTokenSource();
        Console.CancelKeyPress += (_, e) =>
        {
            e.Cancel = true;
            stop.Cancel();
        };

        var (webArgs, roomArgs) = Split(commandLine.ServiceArgs);
        // Both services write plain lines to one console.
        using var loggers = Logs.Console(Console.Out);
        var runs = new List<Task<int>>();
        string? webUrls = null;
        if (!commandLine.RoomsOnly)
        {
            var defaults = EmbeddedWebService.Options(settings, dataFolder);
            if (!settings.Has(WebServiceOptions.Keys.Urls))
            {
                defaults.Urls.Clear();
                defaults.Urls.Add(DefaultUrls);
            }
            defaults.Loggers = loggers;
            var urlsAt = webArgs.IndexOf("--urls");
            webUrls = urlsAt >= 0 && urlsAt + 1 < webArgs.Count ? webArgs[urlsAt + 1] : string.Join(';', defaults.Urls);
            runs.Add(WebServiceHost.RunStandaloneAsync(["serve", .. webArgs], defaults, stop.Token));
        }
        if (!commandLine.WebOnly)
        {
            // Beside its own web service the room server reads that one's moderation list unless told another.
            if (webUrls is not null && !roomArgs.Contains(ModerationListOption)
                && EmbeddedRoomService.ModerationListAt(LocalAddress(webUrls)) is { } list)
            {
                roomArgs.AddRange([ModerationListOption, list.ToString()]);
            }

            runs.Add(RoomServer.RunStandaloneAsync([.. roomArgs], stop.Token, loggers));
        }

        // Either service failing to start ends the other too.
        int first = runs[Task.WaitAny([.. runs])].Result;
        stop.Cancel();
        int[] codes = Task.WhenAll(runs).GetAwaiter().GetResult();
        return codes.Any(c => c != 0) ? codes.First(c => c != 0) : first;
    }

    /// <summary>The first of a web service's listen addresses, as this machine reaches it.</summary>
    internal static string LocalAddress(string urls)
    {
        var first = urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).FirstOrDefault() ?? DefaultUrls;
        foreach (var any in new[] { "://*", "://+", "://0.0.0.0", "://[::]" })
        {
            if (first.Contains(any, StringComparison.Ordinal)) return first.Replace(any, "://127.0.0.1", StringComparison.Ordinal);
        }

        return first;
    }

    /// <summary>Options starting "--rooms-" go to the room service, the rest to the web service.</summary>
    internal static (List<string> Web, List<string> Rooms) Split(IReadOnlyList<string> args)
    {
        var web = new List<string>();
        var rooms = new List<string>();
        List<string>? current = null;
        foreach (var a in args)
        {
            if (a.StartsWith("--", StringComparison.Ordinal)) current = a.StartsWith("--rooms-", StringComparison.Ordinal) ? rooms : web;
            (current ?? web).Add(a);
        }
        return (web, rooms);
    }
}
