/*
 * Walks a raw argument list once, overwriting a prepared options object for each switch it knows.
 * Names match exactly and case-sensitively, other arguments are skipped without error, and a
 * repeated switch keeps its last value. A missing or unusable value ends the parse with a
 * FormatException, so no half-filled options are returned.
 */
using System.Globalization;
using System.Net;

namespace Scribomat.Rooms.Server;

/// <summary>Reads the room server's command-line settings; arguments meant for others are passed over.</summary>
public static class RoomServerArguments
{
    /// <summary>Settings for a standalone server: every interface, <see cref="RoomServer.DefaultStandalonePort"/>, unless told otherwise.</summary>
    public static RoomServerOptions Parse(IReadOnlyList<string> args)
    {
        var options = new RoomServerOptions { Host = "0.0.0.0", Port = RoomServer.DefaultStandalonePort };
        for (var i = 0; i < args.Count; i++)
        {
            // Advancing i here makes the loop step past the value, so it is not read as a switch.
            // At the end of the list i stays put, so the message names the switch itself.
            string Value() => i + 1 < args.Count ? args[++i] : throw new FormatException($"{args[i]} needs a value");
            switch (args[i])
            {
                case "--rooms-host":
                    options.Host = Value();
                    if (!IPAddress.TryParse(options.Host, out _)) throw new FormatException($"--rooms-host: not an IP address: {options.Host}");
                    break;
                case "--rooms-port":
                    options.Port = Number(Value(), "--rooms-port", 0, 65535);
                    break;
                case "--rooms-region":
                    options.Region = Value();
                    break;
                case "--rooms-version":
                    options.GameVersion = Value();
                    break;
                case "--rooms-timeout":
                    options.DisconnectTimeout = TimeSpan.FromSeconds(Number(Value(), "--rooms-timeout", 1, 3600));
                    break;
                case "--rooms-moderation-list":
                    // Value() has already moved i, so args[i] in the message is the rejected
                    // address, not the switch.
                    options.ModerationList = Uri.TryCreate(Value(), UriKind.Absolute, out var list) && (list.Scheme == Uri.UriSchemeHttp || list.Scheme == Uri.UriSchemeHttps)
                        ? list
                        : throw new FormatException($"--rooms-moderation-list: not an http address: {args[i]}");
                    break;
                case "--rooms-max-rooms":
                    options.MaxRooms = Number(Value(), "--rooms-max-rooms", 1, 100_000);
                    break;
            }
        }

        return options;
    }

    /// <summary>
    /// NumberStyles.None takes digits only: "-1", "+5" and a number too big for int fail with the
    /// same message as one out of range.
    /// </summary>
    private static int Number(string text, string name, int min, int max) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw new FormatException($"{name}: expected a whole number from {min} to {max}, got \"{text}\"");
}
