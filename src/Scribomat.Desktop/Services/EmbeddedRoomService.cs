using Scribomat.Engine.Configuration;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Web;
using Scribomat.Game.Writing.Sync;
using Scribomat.Rooms.Server;

namespace Scribomat.Desktop.Services;

/// <summary>A room server on loopback beside the game, for a player alone or friends on one machine.</summary>
internal sealed class EmbeddedRoomService : IEmbeddedService
{
    private RoomServer? server;

    public string Name => "room service";

    public void Start(Settings settings, string dataFolder, GameLog log, bool standalone)
    {
        // The web service (embedded ones start first) tells the server who is moderated.
        server = RoomServer.Start(new RoomServerOptions { Loggers = log.Loggers, ModerationList = ModerationListOf(settings) });
        var address = new RoomAddress("127.0.0.1", server.Port);
        settings.Set(RoomAddress.Setting, address.ToString());
        log.Write("Room service on " + address);
    }

    /// <summary>The moderation list of the web service the game uses.</summary>
    public static Uri? ModerationListOf(Settings settings)
    {
        var web = settings.Get(WebSettings.AltAddress) is { Length: > 0 } alt ? alt
            : settings.Get(WebSettings.BaseAddress) is { Length: > 0 } baseAddress ? baseAddress
            : WebSettings.DefaultBaseAddress;
        return ModerationListAt(web);
    }

    /// <summary>The moderation list under a web service address, or null when it is not an http one.</summary>
    public static Uri? ModerationListAt(string web) =>
        Uri.TryCreate(web.EndsWith('/') ? web : web + "/", UriKind.Absolute, out var root) && (root.Scheme == Uri.UriSchemeHttp || root.Scheme == Uri.UriSchemeHttps)
            ? new Uri(root, PelaajienTullitarkastus.ListPath)
            : null;

    public void Dispose()
    {
        server?.Dispose();
        server = null;
    }
}
