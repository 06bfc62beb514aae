using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Economy.Potions;

/// <summary>
/// The recipes and the brewing both cauldrons share: a brew takes its ingredients only when they are all there, so
/// no stock goes below 0, and the first brews move their quests on.
/// </summary>
public static class Brewing
{
    public static readonly IReadOnlyList<PotionRecipe> Recipes =
    [
        new(PotionKind.Cat, 1, 0, PotionKeys.CatPotions, PotionKeys.PotionOfCatRecipe, "+1 Cat Form Potion", " Potion of Cat Form", "THE POTION OF CAT FORM"),
        new(PotionKind.Shrinking, 1, 3, PotionKeys.ShrinkingPotions, PotionKeys.ShrinkingPotionRecipe, "+1 Shrinking Potion", " Shrinking Potion", "THE SHRINKING POTION"),
        new(PotionKind.Speed, 0, 1, PotionKeys.SpeedPotions, PotionKeys.PotionOfSpeedRecipe, "+1 Speed Potion", " Speed Potion", "THE POTION OF SPEED"),
        new(PotionKind.Painting, 7, 9, StoryKeys.PaintingPotions, PotionKeys.PotionOfPainting, "+1 Painting Potion", " Painting Potion", "THE PAINTING POTION"),
    ];

    public static PotionRecipe Of(PotionKind kind) => Recipes.First(r => r.Kind == kind);

    public static int Blue(KeyValueStore store) => store.GetInt(PotionKeys.BluePotion);

    public static int Orange(KeyValueStore store) => store.GetInt(PotionKeys.OrangePotion);

    public static bool Found(KeyValueStore store, PotionKind kind) => store.GetInt(Of(kind).RecipeKey) > 0;

    public static bool Enough(KeyValueStore store, PotionKind kind) => Blue(store) >= Of(kind).Blue && Orange(store) >= Of(kind).Orange;

    /// <summary>Brews one potion when the ingredients are there; returns whether the brew's quest step moved.</summary>
    public static bool? Brew(KeyValueStore store, PotionKind kind)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (!Enough(store, kind)) return null;
        var recipe = Of(kind);
        store.SetInt(recipe.StockKey, store.GetInt(recipe.StockKey) + 1);
        store.SetInt(PotionKeys.BluePotion, Blue(store) - recipe.Blue);
        store.SetInt(PotionKeys.OrangePotion, Orange(store) - recipe.Orange);
        return Advance(store, kind);
    }

    /// <summary>The quest step a first brew of the kind moves on; true when it moved.</summary>
    private static bool Advance(KeyValueStore store, PotionKind kind)
    {
        switch (kind)
        {
            case PotionKind.Cat:
                return Raise(store, QuestKeys.ObjectiveThePotionOfCat, v => v <= 1, 2);
            case PotionKind.Speed:
                return Raise(store, QuestKeys.ObjectiveThePotionOfSpeed, v => v <= 1, 2);
            case PotionKind.Shrinking:
                return Raise(store, StoryKeys.THEPAINTING, v => v is 1 or 2, 3);
            default:
                return Raise(store, StoryKeys.THEPAINTING, v => v is >= 1 and <= 5, 6);
        }
    }

    private static bool Raise(KeyValueStore store, [StoreKey] string key, Func<int, bool> when, int to)
    {
        if (!when(store.GetInt(key))) return false;
        store.SetInt(key, to);
        return true;
    }
}
