/*
 * Declares the room settings as System.CommandLine options and turns a finished parse into
 * RoomServerOptions. AddTo must run before the parse, and Read must be called on the same
 * instance, since values are looked up by option object. Bad input is recorded as an error on the
 * parse result rather than thrown by the checks here, so a caller has to look at those errors
 * before relying on the settings. Settings that have no option here keep their RoomServerOptions
 * defaults.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Net;

namespace Scribomat.Rooms.Server;

/// <summary>The room server's command-line options ("--rooms-..."), added to the command that hosts it.</summary>
public sealed class RoomServerCommandLine
{
    public Option<string> Host { get; } = new("--rooms-host")
    {
        Description = "IP address the room service binds (default: the host the web service listens on)",
        HelpName = "ADDRESS",
        Validators = { result => CheckAddress(result) },
    };

    /// <summary>
    /// When the option is absent the factory supplies the standalone port, whereas a fresh
    /// RoomServerOptions starts at 0; here 0 has to be asked for.
    /// </summary>
    public Option<int> Port { get; } = new("--rooms-port")
    {
        Description = "UDP port of the room service; 0 takes a free one",
        HelpName = "N",
        DefaultValueFactory = _ => RoomServer.DefaultStandalonePort,
        CustomParser = result => Number(result, 0, 65535),
    };

    public Option<string> Region { get; } = new("--rooms-region")
    {
        Description = "region name the room service reports to players",
        HelpName = "NAME",
    };

    public Option<string> Version { get; } = new("--rooms-version")
    {
        Description = "the one game version the room service serves (default this program's)",
        HelpName = "VERSION",
    };

    /// <summary>
    /// The default is taken from a fresh RoomServerOptions, so it follows a change there: a
    /// TimeSpan of 10 seconds becomes 10. The cast would cut off a fraction of a second.
    /// </summary>
    public Option<int> Timeout { get; } = new("--rooms-timeout")
    {
        Description = "seconds a silent player is kept",
        HelpName = "S",
        DefaultValueFactory = _ => (int)new RoomServerOptions().DisconnectTimeout.TotalSeconds,
        CustomParser = result => Number(result, 1, 3600),
    };

    public Option<int> MaxRooms { get; } = new("--rooms-max-rooms")
    {
        Description = "rooms open at once at most",
        HelpName = "N",
        DefaultValueFactory = _ => new RoomServerOptions().MaxRooms,
        CustomParser = result => Number(result, 1, 100_000),
    };

    public Option<Uri?> ModerationList { get; } = new("--rooms-moderation-list")
    {
        Description = "address of the web service's moderation list, read every minute (default: the one served beside it)",
        HelpName = "URL",
        CustomParser = HttpAddress,
    };

    /// <summary>
    /// AddTo registers just what is listed here, so a new option must join this list, and be copied
    /// in Read, to have any effect.
    /// </summary>
    public IEnumerable<Option> All => [Host, Port, Region, Version, Timeout, MaxRooms, ModerationList];

    public void AddTo(Command command)
    {
        ArgumentNullException.ThrowIfNull(command);
        foreach (var option in All) command.Options.Add(option);
    }

    /// <summary>A standalone server's settings; <paramref name="defaultHost"/> is bound unless --rooms-host names another.</summary>
    public RoomServerOptions Read(ParseResult result, string defaultHost)
    {
        ArgumentNullException.ThrowIfNull(result);
        var options = new RoomServerOptions
        {
            Host = result.GetValue(Host) ?? defaultHost,
            Port = result.GetValue(Port),
            DisconnectTimeout = TimeSpan.FromSeconds(result.GetValue(Timeout)),
            MaxRooms = result.GetValue(MaxRooms),
            ModerationList = result.GetValue(ModerationList),
        };
        // Region and Version have no default factory: absent, they give null, and the value
        // RoomServerOptions set for itself stays.
        if (result.GetValue(Region) is { } region) options.Region = region;
        if (result.GetValue(Version) is { } version) options.GameVersion = version;
        return options;
    }

    private static void CheckAddress(OptionResult result)
    {
        var text = result.GetValueOrDefault<string>();
        // Nothing is resolved here, so a host name such as "localhost" is rejected.
        if (!IPAddress.TryParse(text, out _)) result.AddError($"--rooms-host takes an IP address, not \"{text}\"");
    }

    /// <summary>
    /// For Port, "70000" parses but exceeds 65535, so an error is added and 0 returned. The
    /// returned minimum only satisfies the parser's signature; the error is what rejects the input.
    /// </summary>
    private static int Number(ArgumentResult result, int min, int max)
    {
        var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max) return value;
        result.AddError($"{OptionName(result)} takes a whole number from {min} to {max}, not \"{text}\"");
        return min;
    }

    private static Uri? HttpAddress(ArgumentResult result)
    {
        // Without a token the text is empty and ends in the error below instead of an index
        // exception.
        var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
        if (Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)) return uri;
        result.AddError($"{OptionName(result)} takes an http or https address, not \"{text}\"");
        return null;
    }

    /// <summary>
    /// An option's argument result has the option's result as parent, which gives messages the
    /// "--rooms-..." name the user typed.
    /// </summary>
    private static string OptionName(ArgumentResult result) => result.Parent is OptionResult option ? option.Option.Name : result.Argument.Name;
}
