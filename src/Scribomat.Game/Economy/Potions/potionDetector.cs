/*
 * Names the orange stock; above 99, PotionBottle may remove the bottle.
 */
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Economy.Potions;

/// <summary>An orange bottle.</summary>
public sealed class potionDetector : PotionBottle
{
    protected override string StockKey => PotionKeys.OrangePotion;
}
