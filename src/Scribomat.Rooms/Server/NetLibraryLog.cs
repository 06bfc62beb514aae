using System.Globalization;
using LiteNetLib;
using Microsoft.Extensions.Logging;

namespace Scribomat.Rooms.Server;

/// <summary>
/// LiteNetLib's own messages (it writes them to the console, stack traces and all) go to the log of the server started
/// last, one line each. Its failures that matter reach the server as errors it reports itself.
/// </summary>
internal sealed class NetLibraryLog : INetLogger
{
    private static readonly NetLibraryLog Instance = new();
    private static volatile ILogger? sink;

    public static void UseFor(ILogger log)
    {
        sink = log;
        NetDebug.Logger = Instance;
    }

    public void WriteNet(NetLogLevel level, string str, params object[] args)
    {
        if (sink is not { } log) return;
        var text = args.Length > 0 ? string.Format(CultureInfo.InvariantCulture, str, args) : str;
        int end = text.IndexOfAny(['\r', '\n']);
        log.Log(level == NetLogLevel.Error ? LogLevel.Warning : LogLevel.Debug, "rooms: network library: {Message}", end >= 0 ? text[..end] : text);
    }
}
