/*
 * Apply uses the phrases of one language, while ApplyPages uses a single list for text of any
 * language. Both run their replacements in list order, each on the result of the one before,
 * matching case exactly and at every occurrence. A sentence without a listed phrase comes back
 * unchanged.
 */
namespace Scribomat.Game.Writing;

/// <summary>Line breaks after fixed phrases, so that a long quote wraps well on its chooser button.</summary>
public static class LineBreaks
{
    private static readonly (string From, string To)[] English = [("opinion, ", "opinion,\n"), ("sound; ", "sound;\n")];
    private static readonly (string From, string To)[] Spanish = [("a la vida, ", "a la vida,\n")];
    private static readonly (string From, string To)[] Italian = [("creazione, ", "creazione,\n")];

    /// <summary>
    /// Phrases ending in a space trade it for the break. The others only add one, so a following
    /// space starts the next line, and applying them twice would add a second break.
    /// </summary>
    private static readonly (string From, string To)[] Magica =
    [
        ("whetstone, ", "whetstone,\n"), ("writing. ", "writing.\n"), ("magic. ", "magic.\n"), ("true sentence. ", "true sentence.\n"),
        ("talking without", "talking without\n"), ("kind to me", "kind to me\n"), ("door closed,", "door closed,\n"),
        ("on writing", "on writing\n"), ("your paper", "your paper\n"),
    ];

    /// <summary>The phrases the score pages break after, in every language.</summary>
    public static readonly IReadOnlyList<(string From, string To)> Pages =
    [
        ("opinion, ", "opinion,\n"), ("sound; ", "sound;\n"), ("a la vida, ", "a la vida,\n"), ("creazione, ", "creazione,\n"),
        ("whetstone, ", "whetstone,\n"), ("writing. ", "writing.\n"), ("magic. ", "magic.\n"),
    ];

    /// <summary>
    /// Every phrase in Pages ends in a space that the break replaces, so a second call finds
    /// nothing more to change.
    /// </summary>
    public static string ApplyPages(string sentence)
    {
        foreach (var (from, to) in Pages) sentence = sentence.Replace(from, to, StringComparison.Ordinal);
        return sentence;
    }

    /// <summary>The phrases of a text language (hidden quotes have none).</summary>
    public static IReadOnlyList<(string From, string To)> Of(int language) => language switch
    {
        LevelIds.English => English,
        LevelIds.Spanish => Spanish,
        LevelIds.Italian => Italian,
        LevelIds.Magica => Magica,
        _ => [],
    };

    public static string Apply(int language, string sentence)
    {
        foreach (var (from, to) in Of(language)) sentence = sentence.Replace(from, to, StringComparison.Ordinal);
        return sentence;
    }
}
