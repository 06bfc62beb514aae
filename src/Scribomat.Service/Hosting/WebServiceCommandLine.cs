/*
 * Turns the command line of a web service run alone into a WebServiceArguments. AddTo hangs the
 * options and one check on a command; once that command is parsed, Read fetches the values from
 * the result. Values are looked up by option object, so the same instance has to serve both calls.
 */
using System.CommandLine;

namespace Scribomat.Service.Hosting;

/// <summary>The web service's command-line options, added to the command that runs it alone.</summary>
public sealed class WebServiceCommandLine
{
    /// <summary>
    /// Only quoted in the help text here: Read doesn't fill it in, so without --urls the caller
    /// gets null.
    /// </summary>
    public const string DefaultUrls = "http://127.0.0.1:5080";

    /// <summary>Settings file beside the database that a run alone uses when none is named.</summary>
    public const string SettingsBesideDatabase = "web-service.json";

    public Option<string> Urls { get; } = new("--urls")
    {
        Description = "addresses the web service listens on, separated by ';' (default " + DefaultUrls + ")",
        HelpName = "URL[;URL]",
    };

    public Option<string> Database { get; } = new("--db")
    {
        Description = "the web service's SQLite database file",
        HelpName = "FILE",
    };

    public Option<string> AudioFolder { get; } = new("--audio")
    {
        Description = "folder with jukebox/*.mp3 and adb/*.mp3 (default: the tracks shipped with the program)",
        HelpName = "DIR",
    };

    public Option<string> SettingsFile { get; } = new("--settings")
    {
        Description = "a settings file (a JSON object, the game's form) with salts (web.salt.*), variables (web.variable.*) and limits "
            + "(web.limit.*), read over the defaults; salts set nowhere are made and written into it (default: "
            + SettingsBesideDatabase + " beside the database)",
        HelpName = "FILE",
    };

    public Option<bool> Seed { get; } = new("--seed") { Description = "put a few demo players and scores into a new database (the default)" };

    public Option<bool> NoSeed { get; } = new("--no-seed") { Description = "leave the demo rows out, removing them if there" };

    public Option<bool> Quiet { get; } = new("--quiet") { Description = "no console log from the web service" };

    /// <summary>
    /// AddTo registers what is listed here; a new option also needs a line in Read, or its value is
    /// parsed and dropped.
    /// </summary>
    public IEnumerable<Option> All => [Urls, Database, AudioFolder, SettingsFile, Seed, NoSeed, Quiet];

    public void AddTo(Command command)
    {
        ArgumentNullException.ThrowIfNull(command);
        foreach (var option in All) command.Options.Add(option);
        // Runs as part of parsing, so giving both flags shows up as a parse error. Read alone
        // would let --seed win.
        command.Validators.Add(result =>
        {
            if (result.GetValue(Seed) && result.GetValue(NoSeed)) result.AddError("--seed and --no-seed exclude each other");
        });
    }

    public WebServiceArguments Read(ParseResult result)
    {
        ArgumentNullException.ThrowIfNull(result);
        // Options not given come out as null. Seeding has three outcomes: --seed gives true,
        // --no-seed gives false, and neither gives null, which leaves the choice to the caller.
        return new WebServiceArguments
        {
            Urls = result.GetValue(Urls),
            Database = result.GetValue(Database),
            AudioFolder = result.GetValue(AudioFolder),
            SettingsFile = result.GetValue(SettingsFile),
            SeedDemoData = result.GetValue(Seed) ? true : result.GetValue(NoSeed) ? false : null,
            Quiet = result.GetValue(Quiet),
        };
    }
}
