using Microsoft.Extensions.Logging;

namespace Scribomat.Engine.Diagnostics;

/// <summary>Makes the logger factories the programs use, all with the same levels.</summary>
public static class Logs
{
    /// <summary>
    /// A factory writing to the given providers: everything from debug up, except the frameworks' own chatter
    /// (a line per request and such) below warnings.
    /// </summary>
    public static ILoggerFactory Factory(params ILoggerProvider[] providers)
    {
        var filters = new LoggerFilterOptions { MinLevel = LogLevel.Debug };
        filters.Rules.Add(new LoggerFilterRule(null, "Microsoft", LogLevel.Warning, null));
        filters.Rules.Add(new LoggerFilterRule(null, "System", LogLevel.Warning, null));
        // A host that fails to start says so with a stack trace; its caller reports the failure in one line instead.
        filters.Rules.Add(new LoggerFilterRule(null, "Microsoft.Extensions.Hosting", LogLevel.None, null));
        return new LoggerFactory(providers, filters);
    }

    /// <summary>A factory writing plain lines to a console stream, as a service run alone does.</summary>
    public static ILoggerFactory Console(TextWriter writer) => Factory(new LogConsoleProvider(writer));

    /// <summary>
    /// The category of a line written from a source file: the project and folders it lies in, dotted, as its
    /// namespace reads ("…/src/Scribomat.Game/Games/Chess/Board/x.cs" gives "Scribomat.Game.Games.Chess.Board").
    /// </summary>
    public static string CategoryOfSource(string sourcePath)
    {
        var parts = sourcePath.Split('/', '\\');
        for (var i = parts.Length - 2; i >= 0; i--)
        {
            if (parts[i].StartsWith(Root, StringComparison.Ordinal)) return string.Join('.', parts[i..^1]);
        }

        return Root;
    }

    private const string Root = "Scribomat";
}
