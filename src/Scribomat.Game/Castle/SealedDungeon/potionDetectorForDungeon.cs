using Scribomat.Game.Scenes.Magic;

namespace Scribomat.Game.Castle.SealedDungeon;

/// <summary>A bottle lying in a dungeon room, picked up by the player's bottle body.</summary>
public sealed class potionDetectorForDungeon : DungeonPickup
{
    protected override string Collector => MagicRig.PotionCollector;
}
