/*
 * Supplies the shrinking quest's values to ReseptiLappu, which does the reading and closing.
 */
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Economy.Potions;

/// <summary>The recipe of the shrinking potion.</summary>
public sealed class resepti : ReseptiLappu
{
    protected override string QuestKey => QuestKeys.ObjectiveTheShrinkingPotion;

    protected override int Below => 3;

    protected override int ReadEvent => 116;

    /// <summary>
    /// Must not be less than Below, or closing would teach and announce again.
    /// </summary>
    protected override int QuestStep => 3;

    protected override string RecipeKey => PotionKeys.ShrinkingPotionRecipe;

    protected override string Potion => "THE SHRINKING POTION";

    public void lueReseptiShrinkingPotion() => Read();
}
