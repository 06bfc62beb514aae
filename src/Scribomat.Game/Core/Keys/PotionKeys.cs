namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of the potions: the two ingredients, the brewed stocks, the recipes found and the cauldron scene's way back.</summary>
public static class PotionKeys
{
    public const string BluePotion = "bluePotion";
    public const string OrangePotion = "orangePotion";

    public const string CatPotions = "catPotions";
    public const string ShrinkingPotions = "shrinkingPotions";
    public const string SpeedPotions = "speedPotions";

    /// <summary>Recipes found when above 0.</summary>
    public const string PotionOfCatRecipe = "PotionOfCatRecipe";
    public const string ShrinkingPotionRecipe = "shrinkingPotionRecipe";
    public const string PotionOfSpeedRecipe = "PotionOfSpeedRecipe";
    public const string PotionOfPainting = "PotionOfPainting";

    /// <summary>The scene and spawn id the cauldron scene returns to.</summary>
    public const string NoidaPataScene = "NoidaPataScene";
    public const string NoidaPataRoom = "NoidaPataRoom";
}
