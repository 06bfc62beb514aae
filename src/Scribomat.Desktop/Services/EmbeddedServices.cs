
using Scribomat.Engine.Configuration;
using Scribomat.Engine.Diagnostics;

namespace Scribomat.Desktop.Services;

/// <summary>
/// The services the desktop program starts with the game (and "serve" runs alone). Each service is one
/// class in this folder; add it to <see cref="Create"/>.
/// </summary>
internal sealed class EmbeddedServices : IDisposable
{
    private readonly List<IEmbeddedService> services;
    private readonly List<IEmbeddedService> started = new();

    private EmbeddedServices(List<IEmbeddedService> services) => this.services = services;

    public int Count => services.Count;

    /// <summary>The services to run beside the game: those the command line does not name a hosted one for.</summary>
    public static EmbeddedServices Create(CommandLine commandLine)
    {
        var list = new List<IEmbeddedService>();
        if (commandLine.Web == null) list.Add(new EmbeddedWebService());
        if (commandLine.Rooms == null) list.Add(new EmbeddedRoomService());
        return new EmbeddedServices(list);
    }

    public void StartAll(Settings settings, string dataFolder, GameLog log, bool standalone)
    {
        foreach (var s in services)
        {
            try
            {
                s.Start(settings, dataFolder, log, standalone);
                started.Add(s);
                log.Write("Started " + s.Name);
            }
            catch (Exception ex) when (!standalone)
            {
                // The game still runs; what needs the service reports it as unreachable.
                log.Error("Could not start " + s.Name + ": " + ex.Message + "; playing without it");
            }
        }
    }

    public void Dispose()
    {
        for (int i = started.Count - 1; i >= 0; i--) started[i].Dispose();
        started.Clear();
    }
}
