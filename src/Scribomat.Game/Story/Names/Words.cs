/*
 * Scans the text once from left to right, copying it into a builder and swapping each
 * case-sensitive match that has no letter on either side.
 */
using System.Text;

namespace Scribomat.Game.Story.Names;

/// <summary>Whole-word replacement: "wizard" in "wizardry" is not a word of its own.</summary>
public static class Words
{
    public static string ReplaceWhole(string text, string from, string to)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentException.ThrowIfNullOrEmpty(from);
        var sb = new StringBuilder(text.Length);
        int i = 0;
        while (i < text.Length)
        {
            int at = text.IndexOf(from, i, StringComparison.Ordinal);
            if (at < 0) break;
            int end = at + from.Length;
            // Digits, punctuation and the text's ends count as boundaries, so "wizard2" matches
            // and "wizardry" does not.
            bool whole = (at == 0 || !char.IsLetter(text[at - 1])) && (end == text.Length || !char.IsLetter(text[end]));
            sb.Append(text, i, at - i).Append(whole ? to : from);
            i = end;
        }
        return sb.Append(text, i, text.Length - i).ToString();
    }
}
