using System.CommandLine;
using System.CommandLine.Invocation;
using Scribomat.Desktop.Services;
using Scribomat.Game;

namespace Scribomat.Desktop.Commands;

/// <summary>
/// The program's one command line: the game by default, "serve" for the services alone, "scenes" for the scene names.
/// Help comes from these definitions; a bad argument or a refused start ends with one line and a non-zero exit code.
/// </summary>
internal static class ProgramCommand
{
    public const string Name = "scribomat";
    private const string ServeCommandName = "serve";

    public static int Run(IReadOnlyList<string> args)
    {
        var common = new CommonOptions();
        var game = new GameOptions();
        // Serve's options name the services' own, which load their assemblies: only made when serve is asked for.
        var serveOptions = args.Contains(ServeCommandName) ? new ServeOptions() : null;

        var root = new RootCommand(GameInfo.Title + ": a shared online magic-castle game. With no command, plays it.");
        common.AddTo(root);
        game.AddTo(root);
        root.SetAction(parsed => GameLauncher.Run(game.Read(parsed, common)));
        root.Options.OfType<VersionOption>().Single().Action = new VersionAction();

        var serve = new Command(ServeCommandName, "run the game's web service and room service alone until Ctrl+C, for hosting");
        if (serveOptions != null)
        {
            serveOptions.AddTo(serve);
            serve.SetAction(parsed => ServeCommand.Run(parsed, serveOptions, common));
            OwlPostCommand.AddTo(serve, common);
        }
        root.Subcommands.Add(serve);

        var scenes = new Command("scenes", "print the name of every scene, for --scene");
        scenes.SetAction(_ =>
        {
            foreach (var name in GameLauncher.Scenes().Names.Order(StringComparer.Ordinal)) Console.WriteLine(name);
        });
        root.Subcommands.Add(scenes);

        var parsed = root.Parse(args);
        if (parsed.Action is ParseErrorAction)
        {
            Console.Error.WriteLine(Name + ": " + string.Join("; ", parsed.Errors.Select(e => e.Message.ReplaceLineEndings(" ").TrimEnd('.')))
                + " (" + Name + " --help lists the options)");
            return StartupError.BadArgument;
        }
        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupError error)
        {
            Console.Error.WriteLine(Name + ": " + error.Message.ReplaceLineEndings(" "));
            return error.ExitCode;
        }
    }
}
