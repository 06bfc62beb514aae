
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Localization;

/// <summary>
/// The menu-word lookup: a word resource holds one line per menu language (0 English, 1 Spanish,
/// 2 Finnish, 3 Italian), split at line feeds only and used unchanged.
/// </summary>
public static class MenuWords
{
    /// <summary>The word resource of the continue buttons.</summary>
    public const string ContinueWord = "TranslateContinue";

    /// <summary>
    /// The word of <paramref name="wordKey"/> in menu language <paramref name="language"/>, or
    /// <paramref name="previous"/> when the resource has no such line (or there is no resource).
    /// </summary>
    public static string Lookup(World world, string wordKey, int language, string previous)
    {
        ArgumentNullException.ThrowIfNull(world);
        var text = world.Resources.Text(wordKey);
        if (text == null)
        {
            world.Log.Warning("No word resource " + wordKey);
            return previous;
        }
        return LineAt(text, language) ?? previous;
    }

    /// <summary>Line <paramref name="index"/> of the text split at LF, or null when there is none.</summary>
    public static string? LineAt(string text, int index)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (index < 0) return null;
        var lines = text.Split('\n');
        return index < lines.Length ? lines[index] : null;
    }

    /// <summary>The placeholder player name of a menu language.</summary>
    public static string Placeholder(int language) => language switch
    {
        1 => "Nombre",
        2 => "Nimi",
        3 => "Nome",
        _ => "Name",
    };

    /// <summary>Names that count as "no name given".</summary>
    public static bool IsPlaceholder(string? name) => name is null or "Nome" or "Name" or "Nimi" or "Nom" or "Nombre";
}
