using System.Globalization;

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
          --help              show this help
          serve               run the game's services alone, for hosting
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

    /// <summary>"key=value" pairs given with --set.</summary>
    public List<string> Settings { get; } = new();

    public List<string> Errors { get; } = new();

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
                default: c.Errors.Add("unknown argument \"" + args[i] + "\""); break;
            }
        }
        if (c.Scene is { Length: 0 }) c.Errors.Add("--scene needs a name");
        return c;
    }
}
