namespace Scribomat.Game.Economy.Potions;

/// <summary>A brew: what it takes of the two ingredients, the stock it fills, the key that says its recipe was found and its names.</summary>
public sealed record PotionRecipe(PotionKind Kind, int Blue, int Orange, string StockKey, string RecipeKey, string DoneText, string InventoryName, string Title);
