using System.Globalization;
using Scribomat.Desktop.Services;

namespace Scribomat.Desktop;

/// <summary>The program's command line: an optional subcommand and the run's options.</summary>
internal sealed class CommandLine
{
    public const string Usage = """
        Usage: scribomat [serve] [options]
          --scene NAME        start at this scene instead of the first one
          --data DIR          keep the player's data in DIR
          --frames N          quit after N frames
          --screenshot FILE   save the last frame as a PNG picture
          --headless          run without a window or sound
          --verbose           echo the log to the console
          --set KEY=VALUE     set a setting for this run (may repeat)
          --offline           do not reach the network
          --web URL           use a hosted web service instead of the embedded one
          --web-alt URL       the hosted web service's alternative address
          --rooms HOST:PORT   use a hosted room service instead of the embedded one
          --help              show this help
          serve               run the game's services alone, for hosting:
            --rooms-only        only the room service
            --web-only          only the web service
            --urls URL[;URL]    web service addresses (default http://127.0.0.1:5080)
            --db FILE, --audio DIR, --settings FILE, --seed, --no-seed, --quiet   web service options
            --rooms-host H, --rooms-port N (default 5056), --rooms-timeout S, --rooms-max-rooms N   room service options
        """;

    /// <summary>"serve", or null to play the game.</summary>
    public string? Command { get; private set; }

    public string? Scene { get; private set; }

    public string? DataFolder { get; private set; }

    public int? Frames { get; private set; }

    public string? Screenshot { get; private set; }

    public bool Headless { get; private set; }

    public bool Verbose { get; private set; }

    public bool Offline { get; private set; }

    public bool Help { get; private set; }

    /// <summary>A hosted web service's address, instead of the embedded one.</summary>
    public string? Web { get; private set; }

    public string? WebAlt { get; private set; }

    /// <summary>A hosted room service as HOST:PORT, instead of the embedded one.</summary>
    public string? Rooms { get; private set; }

    /// <summary>With serve: run only the room service, or only the web service.</summary>
    public bool RoomsOnly { get; private set; }

    public bool WebOnly { get; private set; }

    /// <summary>With serve: the options meant for the services themselves, passed on as given.</summary>
    public List<string> ServiceArgs { get; } = new();

    /// <summary>"key=value" pairs given with --set.</summary>
    public List<string> Settings { get; } = new();

    public List<string> Errors { get; } = new();

    private static bool IsHttpAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        var c = new CommandLine();
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            string? value = null;
            int eq = a.IndexOf('=');
            if (a.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                value = a[(eq + 1)..];
                a = a[..eq];
            }
            string Next()
            {
                if (value != null) return value;
                if (i + 1 < args.Count) return args[++i];
                c.Errors.Add(a + " needs a value");
                return "";
            }
            switch (a)
            {
                case "serve" when i == 0: c.Command = "serve"; break;
                case "--scene": c.Scene = Next(); break;
                case "--data": c.DataFolder = Next(); break;
                case "--screenshot": c.Screenshot = Next(); break;
                case "--frames":
                {
                    string n = Next();
                    if (int.TryParse(n, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) && frames > 0) c.Frames = frames;
                    else c.Errors.Add("--frames takes a whole number above 0, not \"" + n + "\"");
                    break;
                }
                case "--set":
                {
                    string pair = Next();
                    if (pair.IndexOf('=') > 0) c.Settings.Add(pair);
                    else c.Errors.Add("--set takes KEY=VALUE, not \"" + pair + "\"");
                    break;
                }
                case "--headless": c.Headless = true; break;
                case "--verbose": c.Verbose = true; break;
                case "--offline": c.Offline = true; break;
                case "--help" or "-h": c.Help = true; break;
                case "--web": c.Web = Next(); break;
                case "--web-alt": c.WebAlt = Next(); break;
                case "--rooms": c.Rooms = Next(); break;
                case "--rooms-only" when c.Command == "serve": c.RoomsOnly = true; break;
                case "--web-only" when c.Command == "serve": c.WebOnly = true; break;
                case var opt when c.Command == "serve" && opt.StartsWith("--", StringComparison.Ordinal):
                    // The services parse their own options.
                    c.ServiceArgs.Add(opt);
                    if (value != null) c.ServiceArgs.Add(value);
                    else if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) c.ServiceArgs.Add(args[++i]);
                    break;
                default: c.Errors.Add("unknown argument \"" + args[i] + "\""); break;
            }
        }
        if (c.Scene is { Length: 0 }) c.Errors.Add("--scene needs a name");
        if (c.Web != null && !IsHttpAddress(c.Web)) c.Errors.Add("--web takes an http or https address, not \"" + c.Web + "\"");
        if (c.WebAlt != null && !IsHttpAddress(c.WebAlt)) c.Errors.Add("--web-alt takes an http or https address, not \"" + c.WebAlt + "\"");
        if (c.Rooms != null && RoomAddress.TryParse(c.Rooms) == null) c.Errors.Add("--rooms takes HOST:PORT, not \"" + c.Rooms + "\"");
        if (c.RoomsOnly && c.WebOnly) c.Errors.Add("--rooms-only and --web-only exclude each other");
        return c;
    }
}
