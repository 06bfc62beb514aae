using Scribomat.Game.Economy;

namespace Scribomat.Game.Castle.SealedDungeon;

/// <summary>A heap of coins: the player's body picks it up and the coins-found panel pays.</summary>
public sealed class coinDetectorForDungeon : DungeonPickup
{
    public const string Body = "Player";

    public coinDetectorForDungeon() => potionFoundCanvas = CoinTemplates.CoinFind;

    protected override string Collector => Body;
}
