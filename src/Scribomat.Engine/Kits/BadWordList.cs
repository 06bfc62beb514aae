/*
 * Splits entries and text into tokens by the same rule, so an entry matches only at whole tokens.
 * Parse and Of fill a list through the private Add, and nothing changes it afterwards. ReplaceAll
 * compares lower-case tokens but copies from the original text, so casing and punctuation survive
 * outside the replaced letters. ContainsAny runs ReplaceAll and compares the result with its
 * input.
 */
using System.Text;

namespace Scribomat.Engine.Kits;

/// <summary>
/// Words and phrases to filter, matched whole and without regard to case. Built once, then only read, so it
/// can be built on a worker thread and used on the main one.
/// </summary>
public sealed class BadWordList
{
    private readonly HashSet<string> words = new(StringComparer.Ordinal);
    private readonly List<string[]> phrases = new();

    /// <summary>Reads a list: one word or phrase a line (commas also separate); lines starting with # are comments.</summary>
    public static BadWordList Parse(string text)
    {
        var list = new BadWordList();
        foreach (var raw in text.Split('\n', ','))
        {
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            list.Add(line);
        }
        return list;
    }

    public static BadWordList Of(IEnumerable<string> entries)
    {
        var list = new BadWordList();
        foreach (var e in entries) list.Add(e);
        return list;
    }

    public int Count => words.Count + phrases.Count;

    private void Add(string entry)
    {
        // Punctuation between tokens is dropped, so "foo-bar" is stored as a phrase of two tokens
        // and also matches "foo bar". An entry without letters or digits is not stored.
        var tokens = Tokens(entry).Select(t => entry.Substring(t.Start, t.Length).ToLowerInvariant()).ToArray();
        if (tokens.Length == 1) words.Add(tokens[0]);
        else if (tokens.Length > 1) phrases.Add(tokens);
    }

    /// <summary>Replaces or marks every listed word and phrase in the text.</summary>
    public string ReplaceAll(string text, bool markOnly, string prefix, string suffix, char replacement)
    {
        if (string.IsNullOrEmpty(text) || Count == 0) return text;
        var tokens = Tokens(text);
        var lower = tokens.Select(t => text.Substring(t.Start, t.Length).ToLowerInvariant()).ToArray();
        var spans = new List<(int Start, int End)>();
        for (int i = 0; i < tokens.Count; i++)
        {
            // The longest match from this token wins: with the word "red" and the phrase "red hot
            // pan", matched goes from 1 to 3.
            int matched = words.Contains(lower[i]) ? 1 : 0;
            foreach (var p in phrases)
            {
                if (p.Length <= matched || i + p.Length > tokens.Count) continue;
                bool all = true;
                for (int k = 0; k < p.Length && all; k++) all = lower[i + k] == p[k];
                if (all) matched = p.Length;
            }
            if (matched == 0) continue;
            var last = tokens[i + matched - 1];
            spans.Add((tokens[i].Start, last.Start + last.Length));
            // Moves past the match, so spans stay in order and do not overlap, which the copying
            // below relies on.
            i += matched - 1;
        }
        if (spans.Count == 0) return text;
        var sb = new StringBuilder(text.Length + spans.Count * (prefix.Length + suffix.Length));
        int at = 0;
        foreach (var (start, end) in spans)
        {
            sb.Append(text, at, start - at);
            sb.Append(prefix);
            // Spaces and apostrophes inside a span stay, so "don't" becomes "***'*".
            for (int k = start; k < end; k++) sb.Append(markOnly || !char.IsLetterOrDigit(text[k]) ? text[k] : replacement);
            sb.Append(suffix);
            at = end;
        }
        sb.Append(text, at, text.Length - at);
        return sb.ToString();
    }

    /// <summary>
    /// The one-character prefix lengthens the text at any match, so the comparison sees it although
    /// markOnly keeps the matched letters.
    /// </summary>
    public bool ContainsAny(string text) => !string.IsNullOrEmpty(text) && ReplaceAll(text, true, "\u0001", "", '*') != text;

    private static List<(int Start, int Length)> Tokens(string s)
    {
        var list = new List<(int, int)>();
        int i = 0;
        while (i < s.Length)
        {
            while (i < s.Length && !char.IsLetterOrDigit(s[i])) i++;
            // An apostrophe belongs to a token only before a letter: "don't" is one token, while
            // "dogs'" gives "dogs".
            int start = i;
            while (i < s.Length && (char.IsLetterOrDigit(s[i]) || (s[i] == '\'' && i + 1 < s.Length && char.IsLetter(s[i + 1])))) i++;
            if (i > start) list.Add((start, i - start));
        }
        return list;
    }
}
