/*
 * Gives PotionFound the orange stock key, whose count its Start raises by one, and the event it
 * posts right after.
 */
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Economy.Potions;

/// <summary>The panel of a found orange bottle.</summary>
public sealed class PotionFoundOrange : PotionFound
{
    public const string TemplateName = "PotionFoundOrange";

    protected override string StockKey => PotionKeys.OrangePotion;

    protected override void Post() => Gamevents.Find(World)?.orangePotionFound();
}
