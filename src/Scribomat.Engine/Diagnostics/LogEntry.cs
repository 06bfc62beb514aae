using Microsoft.Extensions.Logging;

namespace Scribomat.Engine.Diagnostics;

/// <summary>One line of the log as every sink receives it.</summary>
public readonly record struct LogEntry(LogLevel Level, string Category, string Message, Exception? Exception)
{
    /// <summary>The line as the console and the recent lines show it: the level's mark, then the message.</summary>
    public string Text => LevelMark(Level) + Message + (Exception is null ? "" : Environment.NewLine + Exception);

    public bool IsError => Level >= LogLevel.Error;

    /// <summary>Plain information carries no mark, so the game's own lines read as it wrote them.</summary>
    public static string LevelMark(LogLevel level) => level switch
    {
        LogLevel.Trace or LogLevel.Debug => "DEBUG ",
        LogLevel.Warning => "WARNING ",
        LogLevel.Error => "ERROR ",
        LogLevel.Critical => "CRITICAL ",
        _ => "",
    };
}
