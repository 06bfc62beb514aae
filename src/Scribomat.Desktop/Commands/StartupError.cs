namespace Scribomat.Desktop.Commands;

/// <summary>The program cannot start as asked; the message is the one line the player sees.</summary>
internal sealed class StartupError : Exception
{
    /// <summary>Exit code of a start refused for the machine's state (a file, a folder, a port).</summary>
    public const int Refused = 1;

    /// <summary>Exit code of a command line that asks for something that cannot be.</summary>
    public const int BadArgument = 2;

    public StartupError()
    {
    }

    public StartupError(string message)
        : base(message)
    {
    }

    public StartupError(string message, Exception innerException)
        : base(message, innerException)
    {
    }

    public StartupError(string message, int exitCode)
        : base(message) => ExitCode = exitCode;

    public int ExitCode { get; } = Refused;
}
