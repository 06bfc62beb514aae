using Scribomat.Service.Scores;

namespace Scribomat.Service.Endpoints;

/// <summary>What the endpoint handlers share: the options, the store and the score table.</summary>
internal sealed class ServiceContext(WebServiceOptions options, ServiceDatabase database)
{
    public WebServiceOptions Options { get; } = options;
    public WebServiceLimits Limits => Options.Limits;
    public ServiceDatabase Database { get; } = database;
    public ScoreTable Scores { get; } = new(database, options.Limits);
}
