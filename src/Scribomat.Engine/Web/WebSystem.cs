using System.Net;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Web;

/// <summary>
/// The world's web client: one HTTP connection pool with the transport timeout of the settings,
/// and the service's addresses. Game code reaches it through <see cref="WebRequest"/>
/// and <see cref="WebQuery"/>.
/// </summary>
public sealed class WebSystem : WorldSystem
{
    private HttpClient? client;

    /// <summary>The web system of a world (the current one when null).</summary>
    public static WebSystem Of(World? world) =>
        (world ?? World.Current ?? throw new InvalidOperationException("No world is running.")).GetSystem<WebSystem>();

    /// <summary>The base address with a trailing slash.</summary>
    public string BaseAddress => WithSlash(World.Settings.Get(WebSettings.BaseAddress) ?? WebSettings.DefaultBaseAddress);

    /// <summary>The alternative address with a trailing slash; the base address when none is set.</summary>
    public string AltAddress => World.Settings.Get(WebSettings.AltAddress) is { Length: > 0 } alt ? WithSlash(alt) : BaseAddress;

    public bool Offline => World.Settings.GetBool(WebSettings.Offline, false);

    public TimeSpan Timeout => TimeSpan.FromSeconds(Math.Max(0.1f, World.Settings.GetFloat(WebSettings.Timeout, WebSettings.DefaultTimeoutSeconds)));

    /// <summary>A path of the service ("folder/page?key=value") on the base or the alternative address.</summary>
    public string Address(string pathAndQuery, bool alt = false) => (alt ? AltAddress : BaseAddress) + pathAndQuery.TrimStart('/');

    internal HttpClient Client => client ??= new HttpClient(new SocketsHttpHandler
    {
        AutomaticDecompression = DecompressionMethods.None,
        PooledConnectionLifetime = TimeSpan.FromMinutes(2),
    })
    {
        Timeout = Timeout,
        MaxResponseContentBufferSize = 64 * 1024 * 1024,
    };

    public override void OnShutdown()
    {
        client?.Dispose();
        client = null;
    }

    private static string WithSlash(string address) => address.EndsWith('/') ? address : address + "/";
}
