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

    /// <summary>
    /// Maps a write: past the client's bound it gets the plain refusal, as a bad request does. The handler runs
    /// straight from the route, without a filter or a bound-parameter wrapper around it.
    /// </summary>
    public IEndpointConventionBuilder MapWrite(WebApplication app, string path, Func<HttpRequest, Task<IResult>> handler) =>
        app.MapGet(path, async http =>
        {
            var result = Writes.TryTake(http.Connection.RemoteIpAddress) ? await handler(http.Request).ConfigureAwait(false) : Reply.Error();
            await result.ExecuteAsync(http).ConfigureAwait(false);
        });

    /// <inheritdoc cref="MapWrite(WebApplication, string, Func{HttpRequest, Task{IResult}})"/>
    public IEndpointConventionBuilder MapWrite(WebApplication app, string path, Func<HttpRequest, IResult> handler) =>
        MapWrite(app, path, request => Task.FromResult(handler(request)));
}
