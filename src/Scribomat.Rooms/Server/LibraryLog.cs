using System.Globalization;
using System.Text;
using LiteNetLib;
using Microsoft.Extensions.Logging;

namespace Scribomat.Rooms.Server;

/// <summary>
/// Takes the network library's own lines (bad packets, socket errors), which it would otherwise print with a stack
/// trace each. On a server's thread they go to that server's summarised log, one line each without the trace;
/// elsewhere (a game's client) they are let go, as they tell the player nothing.
/// </summary>
internal sealed class LibraryLog : INetLogger
{
    private const int MaxCauseLength = 80;

    [ThreadStatic]
    private static NetworkLog? current;

    private static readonly LibraryLog Instance = new();

    /// <summary>Routes the library's lines written on this thread to <paramref name="log"/> from now on; returns where they went before.</summary>
    public static NetworkLog? CaptureOnThisThread(NetworkLog? log)
    {
        NetDebug.Logger = Instance;
        var before = current;
        current = log;
        return before;
    }

    public void WriteNet(NetLogLevel level, string str, params object[] args)
    {
        if (current is not { } log) return;
        var text = ShortError.FirstLine(args.Length == 0 ? str : string.Format(CultureInfo.InvariantCulture, str, args));
        log.Note(CauseOf(text), level == NetLogLevel.Error ? LogLevel.Warning : LogLevel.Debug, "rooms: network library: {Line}", text);
    }

    /// <summary>The text without its numbers and cut short, so lines that differ only in sizes or counts share a cause.</summary>
    private static string CauseOf(string text)
    {
        var cause = new StringBuilder("library: ");
        foreach (var c in text)
        {
            if (cause.Length >= MaxCauseLength) break;
            if (!char.IsAsciiDigit(c)) cause.Append(c);
            else if (cause[^1] != '#') cause.Append('#');
        }

        return cause.ToString();
    }
}
