/*
 * Supplies the speed quest's values to ReseptiLappu, which does the reading and closing.
 */
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Economy.Potions;

/// <summary>The recipe of the potion of speed.</summary>
public sealed class reseptiNopeus : ReseptiLappu
{
    protected override string QuestKey => QuestKeys.ObjectiveThePotionOfSpeed;

    protected override int Below => 1;

    protected override int ReadEvent => 129;

    /// <summary>
    /// Reaching Below ends Open: 0 can be read, 1 cannot.
    /// </summary>
    protected override int QuestStep => 1;

    protected override string RecipeKey => PotionKeys.PotionOfSpeedRecipe;

    protected override string Potion => "THE POTION OF SPEED";

    public void lueReseptiPotionOfSpeed() => Read();
}
