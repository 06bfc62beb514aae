/*
 * Defines the options shared by the game and "serve"; being recursive, they are added to the root
 * command once and hold for its subcommands too.
 */
using System.CommandLine;

namespace Scribomat.Desktop.Commands;

/// <summary>Options that mean the same to the game and to "serve".</summary>
internal sealed class CommonOptions
{
    public Option<string> Data { get; } = new("--data")
    {
        Description = "keep the player's data in DIR (settings, stores, log, the web service's database)",
        HelpName = "DIR",
        Recursive = true,
    };

    public Option<string[]> Set { get; } = new("--set")
    {
        Description = "set a setting for this run (may repeat)",
        HelpName = "KEY=VALUE",
        Recursive = true,
        Validators =
        {
            result =>
            {
                foreach (var pair in result.GetValueOrDefault<string[]>() ?? [])
                {
                    // An index of -1 means no "=" and 0 means an empty key, so "=5" is refused
                    // while "key=" passes with an empty value.
                    if (pair.IndexOf('=', StringComparison.Ordinal) <= 0) result.AddError("--set takes KEY=VALUE, not \"" + pair + "\"");
                }
            },
        },
    };

    public void AddTo(Command command)
    {
        command.Options.Add(Data);
        command.Options.Add(Set);
    }
}
