using System.Diagnostics;

namespace Scribomat.Engine.Tests.Rendering;

/// <summary>The built desktop program of this checkout, run as a child process.</summary>
internal static class DesktopProgram
{
    /// <summary>The newest build of the desktop program beside these tests, or null.</summary>
    public static string? Find()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Scribomat.slnx"))) dir = dir.Parent;
        if (dir == null) return null;
        var bin = Path.Combine(dir.FullName, "src", "Scribomat.Desktop", "bin");
        if (!Directory.Exists(bin)) return null;
        return Directory.EnumerateFiles(bin, "scribomat.dll", SearchOption.AllDirectories)
            .OrderByDescending(File.GetLastWriteTimeUtc)
            .FirstOrDefault();
    }

    /// <summary>Runs it with the arguments; the exit code and what it printed.</summary>
    public static (int ExitCode, string Output) Run(TimeSpan limit, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(Find() ?? throw new InvalidOperationException("The desktop program is not built."));
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(limit))
        {
            process.Kill(entireProcessTree: true);
            return (-1, "timed out");
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
    }
}
