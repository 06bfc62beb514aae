using Scribomat.Engine.Core;

namespace Scribomat.Engine.Diagnostics;

/// <summary>Debug lines from anywhere, into the current world's log.</summary>
public static class Debug
{
    public static void Log(object? message) => World.Current?.Log.Write(message?.ToString() ?? "null");

    public static void LogWarning(object? message) => World.Current?.Log.Warning(message?.ToString() ?? "null");

    public static void LogError(object? message) => World.Current?.Log.Error(message?.ToString() ?? "null");
}
