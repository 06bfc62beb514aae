namespace Scribomat.Engine.Hosts;

/// <summary>Thrown by the headless host when a component, routine or handler failed, or an error was logged, that the test did not expect.</summary>
public sealed class UnexpectedErrorsException : Exception
{
    public UnexpectedErrorsException()
    {
    }

    public UnexpectedErrorsException(string message) : base(message)
    {
    }

    public UnexpectedErrorsException(string message, Exception innerException) : base(message, innerException)
    {
    }

    public UnexpectedErrorsException(IReadOnlyList<string> errors, int notKept)
        : base(Describe(errors, notKept))
    {
        Errors = errors;
    }

    /// <summary>The unexpected error lines, as logged.</summary>
    public IReadOnlyList<string> Errors { get; } = [];

    private static string Describe(IReadOnlyList<string> errors, int notKept)
    {
        var text = "An error was logged that the test does not expect (declare it with HeadlessHost.ExpectErrors if it should):"
            + string.Concat(errors.Select(e => Environment.NewLine + e));
        return notKept > 0 ? text + Environment.NewLine + "... and " + notKept + " more" : text;
    }
}
