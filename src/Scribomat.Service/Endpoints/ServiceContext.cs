using Scribomat.Service.Scores;

namespace Scribomat.Service.Endpoints;

/// <summary>What the endpoint handlers share: the options, the store, the score table and the bound on writes.</summary>
internal sealed class ServiceContext(WebServiceOptions options, ServiceDatabase database, ILoggerFactory loggers)
{
    public WebServiceOptions Options { get; } = options;
    public WebServiceLimits Limits => Options.Limits;
    public ServiceDatabase Database { get; } = database;
    public ScoreTable Scores { get; } = new(database, options.Limits);
    public WriteRateLimit Writes { get; } = new(options.Limits, options.Clock, loggers.CreateLogger(typeof(WriteRateLimit).Namespace!));

    /// <summary>Maps a write: past the client's bound it gets the plain refusal, as a bad request does.</summary>
    public RouteHandlerBuilder MapWrite(WebApplication app, string path, Delegate handler) =>
        app.MapGet(path, handler).AddEndpointFilter(Writes.Filter(Reply.Error));
}
