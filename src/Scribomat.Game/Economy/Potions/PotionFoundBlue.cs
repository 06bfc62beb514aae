/*
 * Gives PotionFound the blue stock key, whose count its Start raises by one, and the event posted
 * right after.
 */
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Economy.Potions;

/// <summary>The panel of a found blue bottle.</summary>
public sealed class PotionFoundBlue : PotionFound
{
    public const string TemplateName = "PotionFoundBlue";

    protected override string StockKey => PotionKeys.BluePotion;

    protected override void Post() => Gamevents.Find(World)?.bluePotionFound();
}
