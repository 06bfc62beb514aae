/*
 * Joins Ctrl+C, SIGTERM and the caller's token into one linked source that ends an endless delay.
 * WaitAsync returns normally for all three and does not tell which one it was.
 */
using System.Runtime.InteropServices;

namespace Scribomat.Service.Hosting;

/// <summary>How a service run alone is told to stop: Ctrl+C, SIGTERM or the caller's token.</summary>
public static class StopSignal
{
    public static async Task WaitAsync(CancellationToken cancellationToken)
    {
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        ConsoleCancelEventHandler onCancel = (_, e) =>
        {
            // Keeps the runtime from ending the process at once, so the caller can still shut down
            // in order.
            e.Cancel = true;
            stop.Cancel();
        };
        Console.CancelKeyPress += onCancel;
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context =>
        {
            context.Cancel = true;
            stop.Cancel();
        });
        try
        {
            await Task.Delay(Timeout.Infinite, stop.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
        }
        finally
        {
            // The event is static and outlives this call; a handler left on it would cancel a
            // disposed source at the next Ctrl+C.
            Console.CancelKeyPress -= onCancel;
        }
    }
}
