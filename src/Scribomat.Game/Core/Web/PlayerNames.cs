using System.Globalization;

namespace Scribomat.Game.Core.Web;

/// <summary>The length of a player's name that the leaderboards show.</summary>
public static class PlayerNames
{
    /// <summary>Longest name shown, in UTF-16 code units.</summary>
    public const int MaxLength = 18;

    /// <summary>
    /// The name cut to at most <see cref="MaxLength"/> code units without splitting a character: a letter with its
    /// marks, or an emoji, that would cross the limit goes as a whole.
    /// </summary>
    public static string Trim(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (name.Length <= MaxLength) return name;
        var parts = StringInfo.GetTextElementEnumerator(name);
        int end = 0;
        while (parts.MoveNext() && parts.ElementIndex + ((string)parts.Current).Length <= MaxLength)
            end = parts.ElementIndex + ((string)parts.Current).Length;
        return name[..end];
    }
}
