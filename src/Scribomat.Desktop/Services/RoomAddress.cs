/*
 * Converts a room service address between settings text and a host with its port; TryParse returns
 * null for text it cannot use.
 */
using System.Globalization;

namespace Scribomat.Desktop.Services;

/// <summary>A room service address, HOST:PORT.</summary>
internal sealed record RoomAddress(string Host, int Port)
{
    /// <summary>Setting that holds the room service the game connects to.</summary>
    public const string Setting = "rooms.address";

    public static RoomAddress? TryParse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        // The last colon marks the port because an IPv6 host has its own: "[::1]:7777" gives "::1"
        // and 7777.
        int colon = text.LastIndexOf(':');
        if (colon <= 0 || colon == text.Length - 1) return null;
        var host = text[..colon].Trim('[', ']');
        // NumberStyles.None refuses signs and spaces.
        if (!int.TryParse(text[(colon + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out int port) || port is < 1 or > 65535) return null;
        return new RoomAddress(host, port);
    }

    public override string ToString() => (Host.Contains(':') ? "[" + Host + "]" : Host) + ":" + Port.ToString(CultureInfo.InvariantCulture);
}
