using Scribomat.Engine;

namespace Scribomat.Desktop;

/// <summary>"scribomat serve": runs the game's services alone until interrupted.</summary>
internal static class ServeCommand
{
    public static int Run(CommandLine commandLine)
    {
        var dataFolder = Engine.DataFolder.Resolve(commandLine.DataFolder);
        Directory.CreateDirectory(dataFolder);
        var settings = Settings.Load(dataFolder, commandLine.Settings);
        using var log = new GameLog(Path.Combine(dataFolder, "serve-log.txt"), verbose: true);
        using var services = EmbeddedServices.Create();
        if (services.Count == 0)
        {
            Console.Error.WriteLine("scribomat: no services to serve in this build");
            return 1;
        }
        services.StartAll(settings, dataFolder, log, standalone: true);
        using var stop = new ManualResetEventSlim();
        Console.CancelKeyPress += (_, e) => { e.Cancel = true; stop.Set(); };
        stop.Wait();
        return 0;
    }
}
