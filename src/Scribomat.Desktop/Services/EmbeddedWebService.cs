using Scribomat.Engine.Configuration;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Web;
using Scribomat.Service;

namespace Scribomat.Desktop.Services;

/// <summary>The web service on loopback beside the game, its database in the player's data folder.</summary>
internal sealed class EmbeddedWebService : IEmbeddedService
{
    public const string DatabaseFile = "web-service.db";

    private WebServiceHost? host;

    public string Name => "web service";

    /// <summary>Options from the player's settings, with the salts the game uses.</summary>
    public static WebServiceOptions Options(Settings settings, string dataFolder)
    {
        WebSalts.Ensure(settings);
        return SettingsOptions(settings, dataFolder);
    }

    /// <summary>Options from the player's settings as they are, the database in the data folder unless they name another.</summary>
    public static WebServiceOptions SettingsOptions(Settings settings, string dataFolder)
    {
        var options = WebServiceOptions.FromSettings(settings.Get, settings.Keys);
        if (!settings.Has(WebServiceOptions.Keys.Database)) options.DatabasePath = Path.Combine(dataFolder, DatabaseFile);
        return options;
    }

    public void Start(Settings settings, string dataFolder, GameLog log, bool standalone)
    {
        var options = Options(settings, dataFolder);
        options.Loggers = log.Loggers;
        host = WebServiceHost.StartAsync(options).GetAwaiter().GetResult();
        string address = host.BaseAddress.ToString();
        settings.Set(WebSettings.BaseAddress, address);
        settings.Set(WebSettings.AltAddress, address);
        log.Write("Web service on " + address);
    }

    public void Dispose()
    {
        host?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        host = null;
    }
}
