/*
 * Adds two subcommands to "serve" that reach the database directly through OwlLetters, without
 * starting a service. AddTo only builds the commands; their actions run later, when the parsed
 * command line is invoked. Both find the file through DatabaseOf, which takes --db first and
 * otherwise works the path out from the data folder and its settings.
 */
using System.CommandLine;
using System.Globalization;
using Scribomat.Desktop.Commands;
using Scribomat.Engine.Configuration;
using Scribomat.Service.Operator;

namespace Scribomat.Desktop.Services;

/// <summary>
/// "serve letter" queues a letter for a player, which the player's owl brings; "serve letters" prints the letters
/// players sent to the makers. Both work on the web service's database, running or not.
/// </summary>
internal static class OwlPostCommand
{
    public static void AddTo(Command serve, CommonOptions common)
    {
        ArgumentNullException.ThrowIfNull(serve);
        ArgumentNullException.ThrowIfNull(common);
        // One option object goes to both commands, so DatabaseOf can look it up in either one's
        // parse result.
        var database = new Option<string>("--db") { Description = "the web service's database (default: the one in the data folder)", HelpName = "FILE" };
        var uid = new Option<string>("--uid") { Description = "the player who gets the letter", Required = true };
        var text = new Option<string>("--text") { Description = "the letter (\\n starts a new line)", Required = true };

        var letter = new Command("letter", "queue a letter for a player; the owl brings it at the player's next look for letters");
        letter.Options.Add(database);
        letter.Options.Add(uid);
        letter.Options.Add(text);
        letter.SetAction(parsed =>
        {
            // A typed \n arrives as two characters, so "Hi\nBob" becomes two lines here.
            var body = (parsed.GetValue(text) ?? "").Replace("\\n", "\n", StringComparison.Ordinal);
            try
            {
                long id = OwlLetters.Queue(DatabaseOf(parsed, common, database), parsed.GetValue(uid) ?? "", body);
                Console.WriteLine("letter " + id.ToString(CultureInfo.InvariantCulture) + " queued for " + parsed.GetValue(uid));
                return 0;
            }
            catch (ArgumentException error)
            {
                // .NET appends the parameter's name to the message, so "Too long (Parameter
                // 'text')" is cut to "Too long" for the person at the console.
                throw new StartupError(error.Message.Split(" (Parameter", StringSplitOptions.None)[0], StartupError.BadArgument);
            }
        });
        serve.Subcommands.Add(letter);

        var letters = new Command("letters", "print the letters players sent to the makers, oldest first");
        letters.Options.Add(database);
        letters.SetAction(parsed =>
        {
            foreach (var sent in OwlLetters.List(DatabaseOf(parsed, common, database)))
            {
                Console.WriteLine("#" + sent.Id.ToString(CultureInfo.InvariantCulture) + " " + sent.Created.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture)
                    + " uid " + sent.Uid + " " + sent.Nickname);
                Console.WriteLine(sent.Message);
                Console.WriteLine();
            }
            return 0;
        });
        serve.Subcommands.Add(letters);
    }

    private static string DatabaseOf(ParseResult parsed, CommonOptions common, Option<string> database)
    {
        if (parsed.GetValue(database) is { Length: > 0 } path) return path;
        // Reached only when --db is missing or empty, so a named database needs no data folder.
        // The folder is prepared first because the settings load from it.
        var dataFolder = DataFolderCheck.Prepare(parsed.GetValue(common.Data));
        var settings = Settings.Load(dataFolder, parsed.GetValue(common.Set) ?? []);
        // These are the defaults "serve" starts from, so a database named in the settings is
        // honoured here too.
        return ServeCommand.WebDefaults(settings, dataFolder).DatabasePath;
    }
}
