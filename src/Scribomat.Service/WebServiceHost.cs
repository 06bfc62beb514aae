using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Scribomat.Service.Endpoints;
using Scribomat.Service.Hosting;

namespace Scribomat.Service;

/// <summary>
/// A running web service. Start it embedded with <see cref="StartAsync(WebServiceOptions, CancellationToken)"/> (port 0 takes a free port;
/// <see cref="BaseAddress"/> then names the bound one) or alone with <see cref="RunStandaloneAsync"/>.
/// </summary>
public sealed class WebServiceHost : IAsyncDisposable
{
    /// <summary>The fixed page the game's reachability check fetches, and its exact content.</summary>
    public const string ReachabilityPath = "online.txt";
    public const string ReachabilityText = "Scribomat online";

    private readonly WebApplication app;
    private readonly ServiceDatabase database;
    private bool stopped;

    private WebServiceHost(WebApplication app, ServiceDatabase database, IReadOnlyList<Uri> urls, WebServiceOptions options)
    {
        this.app = app;
        this.database = database;
        Urls = urls;
        Options = options;
    }

    /// <summary>Every bound address, e.g. http://127.0.0.1:41234/.</summary>
    public IReadOnlyList<Uri> Urls { get; }

    /// <summary>The first bound address with a trailing slash: the game's base address.</summary>
    public Uri BaseAddress => Urls[0];

    public WebServiceOptions Options { get; }

    internal ServiceDatabase Database => database;

    public static Task<WebServiceHost> StartAsync(WebServiceOptions options, CancellationToken cancellationToken = default) =>
        StartAsync(options, embedded: true, cancellationToken);

    /// <summary>
    /// Runs the service alone until Ctrl+C, SIGTERM or the token, with the options of <see cref="WebServiceCommandLine"/>.
    /// Options given by the caller are the defaults.
    /// Returns the process exit code.
    /// </summary>
    public static Task<int> RunStandaloneAsync(string[] args, WebServiceOptions? defaults = null, CancellationToken cancellationToken = default) =>
        StandaloneRunner.RunAsync(args, defaults, cancellationToken);

    /// <summary>
    /// Starts the service alone from command-line values parsed by <see cref="WebServiceCommandLine"/>, for a program that
    /// runs it beside other services. Throws <see cref="WebServiceStartException"/>, with a one-line reason, when it cannot start.
    /// </summary>
    public static Task<WebServiceHost> StartStandaloneAsync(WebServiceArguments arguments, WebServiceOptions? defaults = null, CancellationToken cancellationToken = default) =>
        StandaloneRunner.StartAsync(arguments, defaults, cancellationToken);

    internal static async Task<WebServiceHost> StartAsync(WebServiceOptions options, bool embedded, CancellationToken cancellationToken)
    {
        ArgumentNullException.ThrowIfNull(options);
        options.Validate();
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore();
        builder.WebHost.UseUrls([.. options.Urls]);
        builder.Services.AddRouting();
        builder.Services.AddLogging();
        if (options.Loggers is not null)
        {
            // The caller's factory stands in for the service's own, so the framework logs where the caller does.
            builder.Services.AddSingleton(options.Loggers);
        }
        if (embedded)
        {
            builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        }

        var existed = File.Exists(options.DatabasePath);
        var database = new ServiceDatabase(options.DatabasePath, options.Clock);
        try
        {
            DemoSeed.Apply(database, options.SeedDemoData);
            var app = builder.Build();
            MapEndpoints(app, new ServiceContext(options, database, app.Services.GetRequiredService<ILoggerFactory>()));
            await app.StartAsync(cancellationToken).ConfigureAwait(false);
            var addresses = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()?.Addresses ?? [];
            var urls = addresses.Select(address => new Uri(address.TrimEnd('/') + "/")).ToList();
            return new WebServiceHost(app, database, urls, options);
        }
        catch
        {
            database.Dispose();
            if (!existed) ServiceDatabase.DeleteFiles(options.DatabasePath);
            throw;
        }
    }

    internal static void MapEndpoints(WebApplication app, ServiceContext context)
    {
        ServiceInfoEndpoints.Map(app, context);
        IdentityEndpoints.Map(app, context);
        CoinEndpoints.Map(app, context);
        ScoreEndpoints.Map(app, context);
        CurrencyEndpoints.Map(app, context);
        ServerVariables.Map(app, context);
        MessageEndpoints.Map(app, context);
        ChatEndpoints.Map(app, context);
        EventEndpoints.Map(app, context);
        ChessEndpoints.Map(app, context);
        OtherGamesEndpoints.Map(app);
        AudioEndpoints.Map(app, context);
    }

    public Task WaitForShutdownAsync(CancellationToken cancellationToken = default) => app.WaitForShutdownAsync(cancellationToken);

    public async Task StopAsync(CancellationToken cancellationToken = default)
    {
        if (stopped)
        {
            return;
        }
        stopped = true;
        await app.StopAsync(cancellationToken).ConfigureAwait(false);
    }

    public async ValueTask DisposeAsync()
    {
        await StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        database.Dispose();
    }
}
