/*
 * Supplies the map's price, texts and keys to CoinMachine, which compares the balance, spends the
 * coins and then calls WritePurchase and LeaveWithTheItem. TheScribomatRoom is a separate way out
 * that buys nothing. It picks its target from the spawn id in TravelKeys.Room, which this class
 * reads but does not write.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Economy.Machines;

/// <summary>The Map-O-Matic: sells the castle map at one price on every platform.</summary>
public sealed class MapOMatic : CoinMachine
{
    public const int MapPrice = 800;
    public const int MapPurchasedEvent = 271;

    public int kartanHinta;

    protected override int Price { get => kartanHinta; set => kartanHinta = value; }

    /// <summary>
    /// Ignores its argument, so platform 4 pays 800 here as well.
    /// </summary>
    protected override int PriceOn(int platformNumber) => MapPrice;

    protected override SceneObject? PlatformObject => piilota4;

    protected override string BalanceSuffix => "</color> Coins";

    protected override string ButtonText => "Buy the map\nCost: <color=#ffc240>";

    protected override string ButtonSuffix => "</color> Coins";

    protected override string NotEnoughText => "<color=red>Not enough coins!</color>\nThe map costs <color=#ffc240>";

    protected override void WritePurchase(Gamevents? events)
    {
        Store.SetInt(ItemKeys.OnkKartta, 1);
        Store.SetInt(QuestKeys.ObjectiveKartta, 2);
        events?.postEventID(MapPurchasedEvent);
    }

    protected override void LeaveWithTheItem() => Doors?.MapBought();

    /// <summary>The way out, through the loading scene: the Scribomat room after the broom landing, else the courtyard.</summary>
    public void TheScribomatRoom()
    {
        int room = Store.GetInt(TravelKeys.Room);
        Debug.Log("SIIRTYMÄ " + room);
        // Spawn id 50 leads to the Scribomat room; any other, even 163 from the library, leads to
        // the courtyard. The target is stored before the load so that it is there for the scene
        // that follows.
        Store.SetString(TravelKeys.RoomTarget, room == VavorirariDerize.FromTheRoom ? CastleScenes.TheScribomatRoom : CastleScenes.OutsidePiha);
        World.Scenes.LoadScene(Scenes.Startup.LatariIIScene.SceneName);
    }
}
