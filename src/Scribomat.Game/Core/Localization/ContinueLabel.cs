using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Localization;

/// <summary>The label of the continue buttons in a menu language: its line of the continue word, or none.</summary>
public static class ContinueLabel
{
    /// <summary>The line of <paramref name="language"/>, logged; null (the label stays unset) when there is no such line.</summary>
    public static string? Read(World world, int language)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (world.Resources.Text(MenuWords.ContinueWord) is not { } words || MenuWords.LineAt(words, language) is not { } word) return null;
        world.Log.Write("Sana on: " + word);
        return word;
    }
}
