/*
 * Declares the options for playing the game and turns a parsed command line into a plain
 * CommandLine object. AddTo must register the options on the command before it parses; Read then
 * collects their values together with the shared ones. Values are checked during parsing, where a
 * bad one adds an error to the result, so Read itself checks nothing.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Scribomat.Desktop.Services;

namespace Scribomat.Desktop.Commands;

/// <summary>The options of a run of the game.</summary>
internal sealed class GameOptions
{
    public Option<string> Scene { get; } = new("--scene")
    {
        Description = "start in this scene instead of the first one (\"scenes\" lists them)",
        HelpName = "NAME",
        Validators = { result => { if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string>())) result.AddError("--scene needs a name"); } },
    };

    /// <summary>
    /// Nullable, so that leaving the option out reads as null, apart from any number a player can
    /// give.
    /// </summary>
    public Option<int?> Frames { get; } = new("--frames")
    {
        Description = "quit after N frames",
        HelpName = "N",
        CustomParser = PositiveNumber,
    };

    public Option<string> Screenshot { get; } = new("--screenshot")
    {
        Description = "save the last frame as a PNG picture",
        HelpName = "FILE",
    };

    public Option<bool> Headless { get; } = new("--headless") { Description = "run the same world with no window or sound" };

    public Option<bool> Verbose { get; } = new("--verbose") { Description = "echo the debug log to the console" };

    public Option<bool> Offline { get; } = new("--offline") { Description = "do not reach the network (no services are started)" };

    public Option<string> Web { get; } = new("--web")
    {
        Description = "use a hosted web service instead of the embedded one",
        HelpName = "URL",
        Validators = { result => CheckHttp(result) },
    };

    public Option<string> WebAlt { get; } = new("--web-alt")
    {
        Description = "the hosted web service's alternative address (default the --web one)",
        HelpName = "URL",
        Validators = { result => CheckHttp(result) },
    };

    public Option<string> Rooms { get; } = new("--rooms")
    {
        Description = "use a hosted room service instead of the embedded one",
        HelpName = "HOST:PORT",
        Validators =
        {
            result =>
            {
                var text = result.GetValueOrDefault<string>();
                // The parsed address is used only for this check; Read passes on the text as it
                // was typed.
                if (RoomAddress.TryParse(text) == null) result.AddError("--rooms takes HOST:PORT, not \"" + text + "\"");
            },
        },
    };

    public void AddTo(Command command)
    {
        // An option missing from this list would not be recognised on the command line, even
        // though Read asks for it.
        foreach (Option option in (Option[])[Scene, Frames, Screenshot, Headless, Verbose, Offline, Web, WebAlt, Rooms]) command.Options.Add(option);
    }

    /// <summary>
    /// Options left out come through as null or false, but the settings become an empty list, so
    /// callers can loop over them without a null check.
    /// </summary>
    public CommandLine Read(ParseResult result, CommonOptions common) => new()
    {
        Scene = result.GetValue(Scene),
        DataFolder = result.GetValue(common.Data),
        Frames = result.GetValue(Frames),
        Screenshot = result.GetValue(Screenshot),
        Headless = result.GetValue(Headless),
        Verbose = result.GetValue(Verbose),
        Offline = result.GetValue(Offline),
        Web = result.GetValue(Web),
        WebAlt = result.GetValue(WebAlt),
        Rooms = result.GetValue(Rooms),
        Settings = result.GetValue(common.Set) ?? [],
    };

    /// <summary>
    /// Accepts digits only, as NumberStyles.None allows no sign or spaces: "60" gives 60, while
    /// "-5", "+5" and "3000000000", which overflows an int, fail to parse. "0" parses but fails the
    /// second test. The null returned on failure goes with an added error, which is what tells it
    /// from an option left out.
    /// </summary>
    private static int? PositiveNumber(ArgumentResult result)
    {
        var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0) return n;
        result.AddError("--frames takes a whole number above 0, not \"" + text + "\"");
        return null;
    }

    private static void CheckHttp(OptionResult result)
    {
        var text = result.GetValueOrDefault<string>();
        if (!(Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)))
            result.AddError(result.Option.Name + " takes an http or https address, not \"" + text + "\"");
    }
}
