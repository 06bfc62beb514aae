using Scribomat.Engine.Core;

namespace Scribomat.Engine.Platform;

/// <summary>
/// Opens a web address in the player's browser through the host (the desktop sets <see cref="Handler"/>).
/// Only absolute http and https addresses are passed on; anything else is refused and logged.
/// </summary>
public static class UrlOpener
{
    /// <summary>The host's opener; without one the address is only logged.</summary>
    public static Action<string>? Handler { get; set; }

    public static bool IsOpenable(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>True when the address was handed to the host.</summary>
    public static bool Open(string? url)
    {
        var log = World.Current?.Log;
        if (!IsOpenable(url))
        {
            log?.Warning("Refused to open \"" + url + "\": only http and https addresses open");
            return false;
        }
        if (Handler == null)
        {
            log?.Write("Open URL " + url);
            return false;
        }
        Handler(url!);
        return true;
    }
}
