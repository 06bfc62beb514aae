using System.Diagnostics;

namespace Scribomat.Desktop.Tests;

/// <summary>The built desktop program of this checkout, run as a child process.</summary>
internal static class DesktopProgram
{
    /// <summary>The desktop program built beside these tests (the project references it), or null.</summary>
    public static string? Find()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "scribomat.dll");
        return File.Exists(beside) ? beside : null;
    }

    /// <summary>Runs it with the arguments; the exit code and what it printed.</summary>
    public static (int ExitCode, string Output) Run(TimeSpan limit, params string[] args)
    {
        var run = RunApart(limit, args);
        return (run.ExitCode, run.Output + run.Errors);
    }

    /// <summary>Runs it with the arguments; the exit code, its standard output and its standard error apart.</summary>
    public static ProgramRun RunApart(TimeSpan limit, params string[] args)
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
            return new ProgramRun(-1, stdout.Result, "timed out");
        }
        return new ProgramRun(process.ExitCode, stdout.Result, stderr.Result);
    }
}
