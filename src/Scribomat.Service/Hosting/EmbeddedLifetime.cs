namespace Scribomat.Service.Hosting;

/// <summary>An embedded service leaves Ctrl+C and process signals to the program that hosts it.</summary>
internal sealed class EmbeddedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
