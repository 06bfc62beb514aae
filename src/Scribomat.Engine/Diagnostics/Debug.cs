using System.Runtime.CompilerServices;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Diagnostics;

/// <summary>Debug lines from anywhere, into the current world's log, in the category of the calling file's folder.</summary>
public static class Debug
{
    public static void Log(object? message, [CallerFilePath] string source = "") => World.Current?.Log.Write(message?.ToString() ?? "null", source);

    public static void LogWarning(object? message, [CallerFilePath] string source = "") => World.Current?.Log.Warning(message?.ToString() ?? "null", source);

    public static void LogError(object? message, [CallerFilePath] string source = "") => World.Current?.Log.Error(message?.ToString() ?? "null", source);
}
