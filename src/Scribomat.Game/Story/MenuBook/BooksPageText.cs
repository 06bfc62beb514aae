using System.Globalization;
using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Writing.Boards;

namespace Scribomat.Game.Story.MenuBook;

/// <summary>The menu book's potions text: owl food, then each potion in stock or its recipe when known.</summary>
public static class BooksPageText
{
    private static readonly (string Stock, string StockLine, string Recipe, string RecipeLine)[] Kinds =
    [
        (PotionKeys.CatPotions, "Cat form potions", PotionKeys.PotionOfCatRecipe, "cat form potion"),
        (PotionKeys.ShrinkingPotions, "Shrinking potions", PotionKeys.ShrinkingPotionRecipe, "shrinking potion"),
        (PotionKeys.SpeedPotions, "Potions of speed", PotionKeys.PotionOfSpeedRecipe, "potion of speed"),
        (StoryKeys.PaintingPotions, "Painting potions", PotionKeys.PotionOfPainting, "painting potion"),
    ];

    /// <summary>The potion lines and how many kinds are in stock and lines were written.</summary>
    public static (string Lines, int InStock, int Written) PotionLines(KeyValueStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        var lines = new List<string>();
        int inStock = 0;
        foreach (var (stock, stockLine, recipe, recipeLine) in Kinds)
        {
            int n = store.GetInt(stock);
            if (n >= 1)
            {
                inStock++;
                lines.Add(stockLine + " <color=#FFB832FF>x " + n.ToString(CultureInfo.InvariantCulture) + "</color>");
            }
            else if (store.GetInt(recipe) >= 1)
            {
                lines.Add("Recipe for the <color=#FFB832FF>" + recipeLine + "</color>.");
            }
        }
        var text = string.Join("\n", lines);
        if (inStock == 0 && lines.Count <= 2) text += "\nYou can brew magic potions in a cauldron.";
        return (text, inStock, lines.Count);
    }

    public static string Text(KeyValueStore store)
    {
        var (lines, inStock, written) = PotionLines(store);
        var separator = inStock >= 2 || written >= 2 ? "</color>\n" : "</color>\n\n<b>Magic potions</b>\n";
        return "Owl Food <color=#FFB832FF>x " + store.GetFloat(OwlFoodKeys.JyviaJaljellaOn).ToString(CultureInfo.InvariantCulture) + separator + lines;
    }

    /// <summary>The owl food in the short form of the leaderboards, with a point for the decimal comma.</summary>
    public static string OwlFood(KeyValueStore store) =>
        ValueConverter.Convert(store.GetFloat(OwlFoodKeys.JyviaJaljellaOn)).Replace(",", ".", StringComparison.Ordinal);
}
