using Scribomat.Engine;
using Scribomat.Rooms;
using Scribomat.Service;

namespace Scribomat.Desktop;

/// <summary>"scribomat serve": runs the web service and the room service alone until interrupted.</summary>
internal static class ServeCommand
{
    public const string DefaultUrls = "http://127.0.0.1:5080";

    public static int Run(CommandLine commandLine)
    {
        var dataFolder = Engine.DataFolder.Resolve(commandLine.DataFolder);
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
        var runs = new List<Task<int>>();
        if (!commandLine.RoomsOnly)
        {
            var defaults = EmbeddedWebService.Options(settings, dataFolder);
            if (!settings.Has(WebServiceOptions.Keys.Urls))
            {
                defaults.Urls.Clear();
                defaults.Urls.Add(DefaultUrls);
            }
            defaults.LogToConsole = true;
            runs.Add(WebServiceHost.RunStandaloneAsync(["serve", .. webArgs], defaults, stop.Token));
        }
        if (!commandLine.WebOnly) runs.Add(RoomServer.RunStandaloneAsync([.. roomArgs], stop.Token));

        // Either service failing to start ends the other too.
        int first = runs[Task.WaitAny([.. runs])].Result;
        stop.Cancel();
        int[] codes = Task.WhenAll(runs).GetAwaiter().GetResult();
        return codes.Any(c => c != 0) ? codes.First(c => c != 0) : first;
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
