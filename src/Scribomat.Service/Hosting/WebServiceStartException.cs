namespace Scribomat.Service.Hosting;

/// <summary>The web service could not start; the message is one line for the person who started it.</summary>
public sealed class WebServiceStartException : Exception
{
    public WebServiceStartException()
    {
    }

    public WebServiceStartException(string message)
        : base(message)
    {
    }

    public WebServiceStartException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
