namespace Scribomat.Game.Writing;

/// <summary>
/// What sets the Scribomat's two machines apart: its keys, how many may move before taps are refused, the marks
/// skipped inside a word and copied into the written part, the early end at a final apostrophe, the accent folds,
/// and whether the tutorial has its Italian variant.
/// </summary>
public sealed record TypingRules(
    string Letters,
    int FreezeAbove,
    string[] SkippedMarks,
    string[] CopiedMarks,
    bool EndsAtFinalApostrophe,
    (string Accented, string Plain)[] AccentFolds,
    bool ItalianTutorial)
{
    /// <summary>The 26-key machine of English, Italian, Magica and the hidden quotes.</summary>
    public static readonly TypingRules Scribomat = new(
        KeyOrder.Letters, 3, ["'", "-", "’"], ["'", "’", "-"], true, KeyOrder.AccentFolds, true);

    /// <summary>The Spanish machine: a 27th key "ñ", hyphens and apostrophes skipped but never copied.</summary>
    public static readonly TypingRules Spanish = new(
        KeyOrder.Letters + KeyOrder.Enye, 4, ["'", "-"], [], false,
        [("ú", "u"), ("á", "a"), ("é", "e"), ("í", "i"), ("ó", "o"), ("ü", "u")], false);

    public int KeyCount => Letters.Length;

    /// <summary>Key index of a key's letter, or -1.</summary>
    public int IndexOf(char letter) => Letters.IndexOf(letter, StringComparison.Ordinal);

    /// <summary>The key a character typed on the physical keyboard presses, or -1 (";" stands where "ñ" is).</summary>
    public int IndexOfTyped(char typed)
    {
        char c = char.ToLowerInvariant(typed);
        if (c == ';' && Letters.Contains(KeyOrder.Enye, StringComparison.Ordinal)) c = KeyOrder.Enye[0];
        return c == KeyOrder.Enye[0] ? IndexOf(c) : IndexOf(KeyOrder.Fold(c));
    }
}
