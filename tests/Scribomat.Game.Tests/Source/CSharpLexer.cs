/*
 * Cuts C# source into tokens in one forward pass, dropping whitespace and comments and giving each
 * token the line it starts on. Tokens asks StringEnd at each position whether a literal starts
 * there; StringEnd hands raw literals to RawEnd and interpolation holes to HoleEnd, which calls
 * StringEnd again for strings nested in the hole. State lives in locals only. Text left unclosed
 * does not throw: the scan stops at the end of the source or, for a plain string, of its line.
 */
namespace Scribomat.Game.Tests.Source;

/// <summary>
/// Just enough of a C# lexer to tell code from comments and string literals (plain, verbatim, interpolated
/// with nested holes, raw), so a source check never mistakes a comment or the inside of a string for a call.
/// </summary>
public static class CSharpLexer
{
    public static List<CSharpToken> Tokens(string source)
    {
        var tokens = new List<CSharpToken>();
        int i = 0, line = 1;
        while (i < source.Length)
        {
            char c = source[i];
            if (c == '\n') { line++; i++; continue; }
            if (char.IsWhiteSpace(c)) { i++; continue; }
            if (c == '/' && At(source, i + 1) == '/')
            {
                while (i < source.Length && source[i] != '\n') i++;
                continue;
            }
            if (c == '/' && At(source, i + 1) == '*')
            {
                int end = source.IndexOf("*/", i + 2, StringComparison.Ordinal);
                end = end < 0 ? source.Length : end + 2;
                // The jump skips the newlines inside the comment, so they are counted here to keep
                // later line numbers right.
                line += Lines(source, i, end);
                i = end;
                continue;
            }
            // A result equal to i means no literal. The $ and @ prefixes belong to the literal, so
            // this runs before the punctuation fallback could split them off.
            int stringEnd = StringEnd(source, i);
            if (stringEnd > i)
            {
                tokens.Add(new CSharpToken(CSharpTokenKind.String, source[i..stringEnd], line));
                line += Lines(source, i, stringEnd);
                i = stringEnd;
                continue;
            }
            if (c == '\'')
            {
                // A backslash steps over two characters, so in '\'' the escaped quote does not end
                // the literal.
                int j = i + 1;
                while (j < source.Length && source[j] != '\'') j += source[j] == '\\' ? 2 : 1;
                tokens.Add(new CSharpToken(CSharpTokenKind.Other, source[i..Math.Min(j + 1, source.Length)], line));
                i = j + 1;
                continue;
            }
            if (char.IsLetter(c) || c == '_' || (c == '@' && (char.IsLetter(At(source, i + 1)) || At(source, i + 1) == '_')))
            {
                int j = i + 1;
                while (j < source.Length && (char.IsLetterOrDigit(source[j]) || source[j] == '_')) j++;
                // Without the @, an escaped name compares equal to the plain one.
                tokens.Add(new CSharpToken(CSharpTokenKind.Identifier, source[i..j].TrimStart('@'), line));
                i = j;
                continue;
            }
            if (char.IsDigit(c))
            {
                // A dot joins the number only before a digit: 1.5 is one token, while 0..5 gives
                // 0, two dots and 5.
                int j = i + 1;
                while (j < source.Length && (char.IsLetterOrDigit(source[j]) || source[j] == '_' || (source[j] == '.' && char.IsDigit(At(source, j + 1))))) j++;
                tokens.Add(new CSharpToken(CSharpTokenKind.Other, source[i..j], line));
                i = j;
                continue;
            }
            // Operators come out one character at a time. NameLiteralCheck relies on this when it
            // looks for == as two = tokens.
            tokens.Add(new CSharpToken(CSharpTokenKind.Punctuation, c.ToString(), line));
            i++;
        }
        return tokens;
    }

    /// <summary>The end of a string literal starting at <paramref name="i"/>, or <paramref name="i"/> when none starts there.</summary>
    private static int StringEnd(string s, int i)
    {
        int j = i;
        int dollars = 0;
        bool verbatim = false;
        while (j < s.Length && (s[j] == '$' || s[j] == '@'))
        {
            if (s[j] == '$') dollars++;
            else verbatim = true;
            j++;
        }
        if (At(s, j) != '"') return i;
        int quotes = 0;
        while (At(s, j + quotes) == '"') quotes++;
        // Two quotes are an empty string, which the loop below closes at once; three or more open
        // a raw literal.
        if (quotes >= 3) return RawEnd(s, j, quotes);
        int k = j + 1;
        while (k < s.Length)
        {
            char c = s[k];
            if (verbatim && c == '"' && At(s, k + 1) == '"') { k += 2; continue; }
            if (!verbatim && c == '\\') { k += 2; continue; }
            if (c == '"') return Suffix(s, k + 1);
            if (dollars > 0 && c == '{')
            {
                // A doubled brace is text and opens no hole.
                if (At(s, k + 1) == '{') { k += 2; continue; }
                k = HoleEnd(s, k + 1);
                continue;
            }
            // Stops in front of the newline, so that Tokens still counts it.
            if (!verbatim && c == '\n') return k;
            k++;
        }
        return s.Length;
    }

    private static int RawEnd(string s, int open, int quotes)
    {
        var closing = new string('"', quotes);
        int end = s.IndexOf(closing, open + quotes, StringComparison.Ordinal);
        return end < 0 ? s.Length : Suffix(s, end + quotes);
    }

    private static int HoleEnd(string s, int k)
    {
        int depth = 1;
        while (k < s.Length && depth > 0)
        {
            // Skips nested strings whole, so the brace in $"{f("}")}" does not close the hole.
            int inner = StringEnd(s, k);
            if (inner > k) { k = inner; continue; }
            if (s[k] == '{') depth++;
            else if (s[k] == '}') depth--;
            k++;
        }
        return k;
    }

    private static int Suffix(string s, int k) => At(s, k) == 'u' && At(s, k + 1) == '8' ? k + 2 : k;

    /// <summary>
    /// Gives '\0' past the end, so look-ahead needs no bounds check of its own.
    /// </summary>
    private static char At(string s, int i) => i < s.Length ? s[i] : '\0';

    private static int Lines(string s, int from, int to)
    {
        int n = 0;
        for (int k = from; k < to && k < s.Length; k++) if (s[k] == '\n') n++;
        return n;
    }
}
