using Scribomat.Engine.Core;
using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Online.OwlPost;

/// <summary>The owl's name as the player gives it and as texts show it.</summary>
public static class OwlNames
{
    public const int MaxLength = 14;
    public const string Placeholder = "Name";
    public const string Unknown = "Unknown";
    public const string YourOwl = "your owl";

    /// <summary>What is kept of a typed name: one line, trimmed, filtered, at most 14 characters.</summary>
    public static string Clean(World world, string? typed)
    {
        ArgumentNullException.ThrowIfNull(world);
        var line = PlayerText.Lines(typed).Replace('\n', ' ').Trim();
        if (line.Length > MaxLength) line = line[..MaxLength].TrimEnd();
        return PlayerText.Filtered(world, line);
    }

    /// <summary>A name that is really one, not empty or the placeholders.</summary>
    public static bool IsSet(string? name) => !string.IsNullOrEmpty(name) && name != Placeholder && name != Unknown;

    /// <summary>The owl as a text calls it: its name, or "your owl".</summary>
    public static string Called(KeyValueStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        var name = store.GetString(OwlKeys.OwlName);
        return IsSet(name) ? name : YourOwl;
    }
}
