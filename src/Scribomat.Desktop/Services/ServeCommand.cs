using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging;
using Scribomat.Desktop.Commands;
using Scribomat.Engine.Configuration;
using Scribomat.Engine.Diagnostics;
using Scribomat.Rooms.Server;
using Scribomat.Service;
using Scribomat.Service.Hosting;

namespace Scribomat.Desktop.Services;

/// <summary>"scribomat serve": runs the web service and the room service alone until interrupted.</summary>
internal static class ServeCommand
{
    public static int Run(ParseResult parsed, ServeOptions serve, CommonOptions common)
    {
        var dataFolder = DataFolderCheck.Prepare(parsed.GetValue(common.Data));
        var settings = Settings.Load(dataFolder, parsed.GetValue(common.Set) ?? []);
        if (settings.FileProblem != null) Console.Error.WriteLine(ProgramCommand.Name + ": " + settings.FileProblem);

        var webArguments = serve.Web.Read(parsed);
        // Both services write plain lines to one console.
        using var loggers = Logs.Console(Console.Out);
        var defaults = WebDefaults(settings, dataFolder);
        defaults.Loggers = loggers;
        // Salts the data folder lacks are kept there only once the services run: a refused start writes nothing.
        var newSalts = defaults.FillMissingSalts();
        string urls = webArguments.Urls ?? string.Join(';', defaults.Urls);

        WebServiceHost? web = null;
        RoomServer? rooms = null;
        try
        {
            // The room service first: it writes nothing, so a web service that cannot start leaves the data folder as it was.
            if (!parsed.GetValue(serve.WebOnly))
            {
                var options = serve.Rooms.Read(parsed, RoomsHost(urls));
                options.Loggers = loggers;
                // Beside its own web service the room server reads that one's moderation list unless told another
                // (a web service on a port yet to be chosen has none to name).
                if (!parsed.GetValue(serve.RoomsOnly) && EmbeddedRoomService.ModerationListAt(LocalAddress(urls)) is { Port: > 0 } list) options.ModerationList ??= list;
                try
                {
                    rooms = RoomServer.Start(options);
                }
                catch (SocketException error)
                {
                    throw new StartupError("the room service cannot bind " + options.Host + ":" + options.Port + " (udp): " + error.Message, error);
                }
            }
            if (!parsed.GetValue(serve.RoomsOnly))
            {
                try
                {
                    web = WebServiceHost.StartStandaloneAsync(webArguments, defaults).GetAwaiter().GetResult();
                }
                catch (WebServiceStartException error)
                {
                    throw new StartupError(error.Message, error);
                }
            }
            foreach (var (key, value) in newSalts) settings.SetPersistent(key, value);

            StopSignal.WaitAsync(CancellationToken.None).GetAwaiter().GetResult();
            loggers.CreateLogger(typeof(ServeCommand).Namespace!).LogInformation("Scribomat services stopping.");
            return 0;
        }
        finally
        {
            rooms?.Dispose();
            web?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    /// <summary>The web service's options from the data folder's settings: its database there, the hosting address.</summary>
    internal static WebServiceOptions WebDefaults(Settings settings, string dataFolder)
    {
        var options = EmbeddedWebService.SettingsOptions(settings, dataFolder);
        if (!settings.Has(WebServiceOptions.Keys.Urls))
        {
            options.Urls.Clear();
            options.Urls.Add(WebServiceCommandLine.DefaultUrls);
        }
        return options;
    }

    /// <summary>
    /// The address the room service binds beside a web service listening on <paramref name="urls"/>: the same host, so a
    /// service kept on loopback stays there. A name other than localhost, or a wildcard, binds every interface, as the web service does.
    /// </summary>
    internal static string RoomsHost(string urls)
    {
        var host = HostOf(FirstUrl(urls));
        if (host.Equals("localhost", StringComparison.OrdinalIgnoreCase)) return IPAddress.Loopback.ToString();
        return IPAddress.TryParse(host, out var address) ? address.ToString() : IPAddress.Any.ToString();
    }

    /// <summary>The first of a web service's listen addresses, as this machine reaches it.</summary>
    internal static string LocalAddress(string urls)
    {
        var first = FirstUrl(urls);
        foreach (var any in new[] { "://*", "://+", "://0.0.0.0", "://[::]" })
        {
            if (first.Contains(any, StringComparison.Ordinal)) return first.Replace(any, "://127.0.0.1", StringComparison.Ordinal);
        }

        return first;
    }

    private static string FirstUrl(string urls) =>
        urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).FirstOrDefault() ?? WebServiceCommandLine.DefaultUrls;

    /// <summary>The host of a listen address (which may be a wildcard that <see cref="Uri"/> refuses), without brackets.</summary>
    private static string HostOf(string url)
    {
        int start = url.IndexOf("://", StringComparison.Ordinal);
        var rest = start >= 0 ? url[(start + 3)..] : url;
        int slash = rest.IndexOf('/', StringComparison.Ordinal);
        if (slash >= 0) rest = rest[..slash];
        if (rest.StartsWith('['))
        {
            int close = rest.IndexOf(']', StringComparison.Ordinal);
            return close > 0 ? rest[1..close] : rest;
        }
        int colon = rest.LastIndexOf(':');
        return colon >= 0 ? rest[..colon] : rest;
    }
}
