using Scribomat.Desktop.Services;

namespace Scribomat.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var commandLine = CommandLine.Parse(args);
        if (commandLine.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        if (commandLine.Errors.Count > 0)
        {
            foreach (var e in commandLine.Errors) Console.Error.WriteLine("scribomat: " + e);
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        return commandLine.Command == "serve" ? ServeCommand.Run(commandLine) : GameLauncher.Run(commandLine);
    }
}
