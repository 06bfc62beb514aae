namespace Scribomat.Game.Writing;

/// <summary>The Scribomat's 26 letter keys in QWERTY order (key index = slot index), and accent folding.</summary>
public static class KeyOrder
{
    public const string Letters = "qwertyuiopasdfghjklzxcvbnm";

    /// <summary>The Spanish machine's 27th key, at index 26.</summary>
    public const string Enye = "ñ";

    /// <summary>Accented letters that are written with the plain key, in the order the game tests them.</summary>
    public static readonly (string Accented, string Plain)[] AccentFolds =
    [
        ("é", "e"), ("è", "e"), ("à", "a"), ("ú", "u"), ("ù", "u"), ("á", "a"), ("í", "i"), ("ó", "o"), ("ü", "u"),
    ];

    /// <summary>Key index of a lower-case letter, or -1.</summary>
    public static int IndexOf(char letter) => Letters.IndexOf(letter, StringComparison.Ordinal);

    /// <summary>The key letter that writes a typed character: lower case, accents folded to the plain letter.</summary>
    public static char Fold(char c)
    {
        c = char.ToLowerInvariant(c);
        return c switch
        {
            'é' or 'è' or 'ê' or 'ë' => 'e',
            'à' or 'á' or 'â' or 'ä' => 'a',
            'ú' or 'ù' or 'û' or 'ü' => 'u',
            'í' or 'ì' or 'î' or 'ï' => 'i',
            'ó' or 'ò' or 'ô' or 'ö' => 'o',
            _ => c,
        };
    }
}
