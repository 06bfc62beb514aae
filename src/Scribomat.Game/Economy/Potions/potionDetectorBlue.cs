/*
 * Names the blue stock; above 99, PotionBottle may remove the bottle.
 */
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Economy.Potions;

/// <summary>A blue bottle.</summary>
public sealed class potionDetectorBlue : PotionBottle
{
    protected override string StockKey => PotionKeys.BluePotion;
}
