namespace Scribomat.Desktop.Tests;

/// <summary>How a run of the desktop program ended and what it printed where.</summary>
internal sealed record ProgramRun(int ExitCode, string Output, string Errors)
{
    public override string ToString() => $"exit {ExitCode}\nstdout: {Output}\nstderr: {Errors}";
}
