/*
 * Turns marked-up text into runs of uniformly styled characters, and offers escaping, stripping
 * and colour reading around that. Parse works in three steps: Tokenize cuts the text into plain
 * stretches and well-formed tags, a stack pairs opening tags with closing ones, and a last walk
 * over the tokens tracks the current style and emits a run when it changes. Plain stretches and
 * unpaired tags both end up as visible characters. The working lists are kept per thread and
 * cleared at the start of each parse that needs them.
 */
using System.Globalization;
using System.Text;
using Scribomat.Engine.Rendering;

namespace Scribomat.Engine.UI.Text;

/// <summary>
/// The markup both UI styles understand: &lt;b&gt;, &lt;i&gt;, &lt;size=N&gt; and &lt;color=V&gt; where V is
/// #RRGGBB, #RRGGBBAA or a colour name, optionally in single or double quotes; tags nest. A tag that is
/// unknown, malformed, never closed, or closed out of order is shown as the characters it is made of.
/// Text that players typed goes through <see cref="Escape"/> so that it always shows literally.
/// </summary>
public static class RichText
{
    /// <summary>Stands for a '&lt;' that must never open a tag; drawn as '&lt;'.</summary>
    public const char EscapedLessThan = '\uE000';

    private enum TagKind : byte { Bold, Italic, Color, Size }

    /// <summary>
    /// A stretch of the source text, held as start and length so that a tag left unpaired can still
    /// be copied out as typed. Tokens cover the whole text in order, without gaps or overlaps.
    /// </summary>
    private struct Token
    {
        public int Start;
        public int Length;
        public bool IsTag;
        public bool Closing;
        public TagKind Kind;
        public Color Color;
        public int Size;
        /// <summary>
        /// Set on both tags of a pair; a tag without it is output as text.
        /// </summary>
        public bool Matched;
    }

    /// <summary>
    /// The style in force at one point of the walk; a null colour or size means that no enclosing
    /// tag sets it.
    /// </summary>
    private readonly struct State(Color? color, bool bold, bool italic, int? size)
    {
        public readonly Color? Color = color;
        public readonly bool Bold = bold;
        public readonly bool Italic = italic;
        public readonly int? Size = size;
    }

    /// <summary>
    /// Created on first use in Parse, not by initializers, because an initializer of a ThreadStatic
    /// field runs on one thread only.
    /// </summary>
    [ThreadStatic] private static List<Token>? tokenScratch;
    [ThreadStatic] private static List<int>? stackScratch;
    [ThreadStatic] private static List<State>? stateScratch;
    [ThreadStatic] private static StringBuilder? textScratch;

    /// <summary>Makes player-typed text show literally inside marked-up text.</summary>
    public static string Escape(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        // One character replaces one character, so the length and the positions in the text stay
        // the same.
        return text.Contains('<') ? text.Replace('<', EscapedLessThan) : text;
    }

    /// <summary>The text as shown, markup removed (escaped characters shown as typed).</summary>
    public static string Strip(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        var runs = new List<RichTextRun>();
        Parse(text, runs);
        // Text made only of paired tags gives no runs at all; it passes on to the loop and comes
        // out empty.
        if (runs.Count == 1) return runs[0].Text;
        var sb = new StringBuilder();
        foreach (var r in runs) sb.Append(r.Text);
        return sb.ToString();
    }

    /// <summary>The runs of a marked-up text, merged where the markup is the same; nothing for an empty text.</summary>
    public static List<RichTextRun> Parse(string? text)
    {
        var runs = new List<RichTextRun>();
        Parse(text, runs);
        return runs;
    }

    /// <summary>Appends the runs of a marked-up text to the list.</summary>
    public static void Parse(string? text, List<RichTextRun> into)
    {
        if (string.IsNullOrEmpty(text)) return;
        // Without a '<' there can be no tag, so the text becomes one unstyled run and the scratch
        // lists stay untouched.
        if (text.IndexOf('<') < 0)
        {
            into.Add(new RichTextRun(Unescape(text)));
            return;
        }
        var tokens = tokenScratch ??= new List<Token>();
        var stack = stackScratch ??= new List<int>();
        var states = stateScratch ??= new List<State>();
        var sb = textScratch ??= new StringBuilder();
        tokens.Clear();
        stack.Clear();
        states.Clear();
        sb.Clear();

        Tokenize(text, tokens);

        // Pair each closing tag with the innermost open tag; anything left unpaired is shown literally.
        for (int i = 0; i < tokens.Count; i++)
        {
            var t = tokens[i];
            if (!t.IsTag) continue;
            if (!t.Closing)
            {
                stack.Add(i);
                continue;
            }
            // Looks only at the innermost open tag. For opening b, opening i, x, closing b,
            // closing i, the closing b meets i and stays unpaired, the closing i pairs, and the
            // opening b is left over: the result is a literal opening b, then an italic x followed
            // by a literal closing b.
            if (stack.Count > 0 && tokens[stack[^1]].Kind == t.Kind)
            {
                int open = stack[^1];
                stack.RemoveAt(stack.Count - 1);
                var o = tokens[open];
                o.Matched = true;
                // Token is a struct and the list's indexer returns a copy, so the changed token
                // must be written back.
                tokens[open] = o;
                t.Matched = true;
                tokens[i] = t;
            }
        }

        var state = new State(null, false, false, null);
        foreach (var t in tokens)
        {
            if (t.IsTag && t.Matched)
            {
                var next = state;
                if (t.Closing)
                {
                    // Cannot be empty here: pairs nest properly, so the top is the style saved by
                    // this tag's own partner. Restoring it brings back an outer colour or size as
                    // well.
                    next = states[^1];
                    states.RemoveAt(states.Count - 1);
                }
                else
                {
                    states.Add(state);
                    next = t.Kind switch
                    {
                        TagKind.Bold => new State(state.Color, true, state.Italic, state.Size),
                        TagKind.Italic => new State(state.Color, state.Bold, true, state.Size),
                        TagKind.Color => new State(t.Color, state.Bold, state.Italic, state.Size),
                        _ => new State(state.Color, state.Bold, state.Italic, t.Size),
                    };
                }
                // Flushes with the old style before switching, since the buffered characters came
                // before the tag. A bold tag nested in bold changes nothing, so the run simply
                // continues.
                if (!Same(next, state)) Flush(sb, state, into);
                state = next;
                continue;
            }
            AppendUnescaped(sb, text.AsSpan(t.Start, t.Length));
        }
        Flush(sb, state, into);
    }

    private static bool Same(State a, State b) => a.Bold == b.Bold && a.Italic == b.Italic && a.Size == b.Size && a.Color == b.Color;

    private static void Flush(StringBuilder sb, State s, List<RichTextRun> into)
    {
        // Adjacent tags leave nothing between them; this keeps empty runs out of the list.
        if (sb.Length == 0) return;
        into.Add(new RichTextRun(sb.ToString(), s.Color, s.Bold, s.Italic, s.Size));
        sb.Clear();
    }

    private static string Unescape(string text) =>
        text.Contains(EscapedLessThan) ? text.Replace(EscapedLessThan, '<') : text;

    private static void AppendUnescaped(StringBuilder sb, ReadOnlySpan<char> s)
    {
        foreach (char c in s) sb.Append(c == EscapedLessThan ? '<' : c);
    }

    /// <summary>
    /// Records only tags that are well formed; whether they pair up is decided later in Parse. For
    /// "a", opening b, "c", closing b, the tokens start at 0, 1, 4 and 5 with lengths 1, 3, 1 and
    /// 4.
    /// </summary>
    private static void Tokenize(string text, List<Token> tokens)
    {
        int textStart = 0;
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] != '<')
            {
                i++;
                continue;
            }
            int close = text.IndexOf('>', i + 1);
            // With no '>' ahead, no later '<' can form a tag either, so the rest becomes one plain
            // token below.
            if (close < 0) break;
            var body = text.AsSpan(i + 1, close - i - 1);
            // Another '<' inside the body means this one is a plain character. Advancing by one,
            // not past the '>', lets the inner '<' still open a tag. textStart stays put, so the
            // rejected characters join the surrounding plain stretch.
            if (body.IndexOf('<') >= 0 || !TryReadTag(body, out var tag))
            {
                i++;
                continue;
            }
            if (i > textStart) tokens.Add(new Token { Start = textStart, Length = i - textStart });
            tag.Start = i;
            tag.Length = close - i + 1;
            tag.IsTag = true;
            tokens.Add(tag);
            i = close + 1;
            textStart = i;
        }
        if (textStart < text.Length) tokens.Add(new Token { Start = textStart, Length = text.Length - textStart });
    }

    /// <summary>
    /// Matches the text between the brackets exactly, with case and spaces counting. On false the
    /// tag may be partly filled and must not be used.
    /// </summary>
    private static bool TryReadTag(ReadOnlySpan<char> body, out Token tag)
    {
        tag = default;
        if (body.Length > 0 && body[0] == '/')
        {
            tag.Closing = true;
            var name = body[1..];
            if (name.SequenceEqual("b")) tag.Kind = TagKind.Bold;
            else if (name.SequenceEqual("i")) tag.Kind = TagKind.Italic;
            else if (name.SequenceEqual("color")) tag.Kind = TagKind.Color;
            else if (name.SequenceEqual("size")) tag.Kind = TagKind.Size;
            else return false;
            return true;
        }
        if (body.SequenceEqual("b")) { tag.Kind = TagKind.Bold; return true; }
        if (body.SequenceEqual("i")) { tag.Kind = TagKind.Italic; return true; }
        if (body.StartsWith("color="))
        {
            tag.Kind = TagKind.Color;
            if (!TryParseColor(Unquote(body[6..]), out var c)) return false;
            tag.Color = c;
            return true;
        }
        if (body.StartsWith("size="))
        {
            tag.Kind = TagKind.Size;
            var v = Unquote(body[5..]);
            // NumberStyles.None accepts digits only, so signs, spaces and numbers too large for an
            // int make the tag invalid, as does zero.
            if (!int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out int size) || size <= 0) return false;
            tag.Size = size;
            return true;
        }
        return false;
    }

    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> v)
    {
        // The length check stops a lone quote from serving as both ends. Mismatched quotes stay in
        // place and make the value fail to parse.
        if (v.Length >= 2 && (v[0] == '\'' || v[0] == '"') && v[^1] == v[0]) return v[1..^1];
        return v;
    }

    /// <summary>Reads a colour value of the color tag: #RRGGBB, #RRGGBBAA or a name.</summary>
    public static bool TryParseColor(ReadOnlySpan<char> v, out Color color)
    {
        color = default;
        if (v.Length > 0 && v[0] == '#')
        {
            var hex = v[1..];
            if (hex.Length is not (6 or 8)) return false;
            if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint x)) return false;
            // Six digits carry no alpha, so they move up one byte and full opacity fills the low
            // one: FF8000 becomes FF8000FF. Both forms then unpack as red, green, blue, alpha from
            // the high byte down.
            if (hex.Length == 6) x = (x << 8) | 0xFF;
            color = Color.FromBytes((byte)(x >> 24), (byte)(x >> 16), (byte)(x >> 8), (byte)x);
            return true;
        }
        // Names are matched in lower case only, and the values are laid out like the eight-digit
        // form, alpha last.
        uint? named = v switch
        {
            "aqua" or "cyan" => 0x00FFFFFF,
            "black" => 0x000000FF,
            "blue" => 0x0000FFFF,
            "brown" => 0xA52A2AFF,
            "darkblue" => 0x0000A0FF,
            "fuchsia" or "magenta" => 0xFF00FFFF,
            "green" => 0x008000FF,
            "grey" or "gray" => 0x808080FF,
            "lightblue" => 0xADD8E6FF,
            "lime" => 0x00FF00FF,
            "maroon" => 0x800000FF,
            "navy" => 0x000080FF,
            "olive" => 0x808000FF,
            "orange" => 0xFFA500FF,
            "purple" => 0x800080FF,
            "red" => 0xFF0000FF,
            "silver" => 0xC0C0C0FF,
            "teal" => 0x008080FF,
            "white" => 0xFFFFFFFF,
            "yellow" => 0xFFFF00FF,
            _ => null,
        };
        if (named is not uint n) return false;
        color = Color.FromBytes((byte)(n >> 24), (byte)(n >> 16), (byte)(n >> 8), (byte)n);
        return true;
    }
}
