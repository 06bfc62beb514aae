using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Economy.Machines;

/// <summary>The broom machine: sells the broomstick; its way out goes back where the player came from.</summary>
public sealed class VavorirariDerize : CoinMachine
{
    public const int BroomPrice = 1600;
    public const int BroomPriceOnPlatform4 = 10;

    /// <summary>Spawn ids of the ways in: from the library, and from the broom landing in the Scribomat room.</summary>
    public const int FromTheLibrary = 163;
    public const int FromTheRoom = 50;

    public int luudanhinta;

    protected override int Price { get => luudanhinta; set => luudanhinta = value; }

    protected override int PriceOn(int platformNumber) => platformNumber == 4 ? BroomPriceOnPlatform4 : BroomPrice;

    protected override SceneObject? PlatformObject => piilota4;

    protected override string BalanceSuffix => "</color> Coins";

    protected override string ButtonText => "Buy the broomstick\nCost: <color=#ffc240>";

    protected override string ButtonSuffix => "</color> Coins";

    protected override string NotEnoughText => "<color=red>Not enough coins!</color>\nThe broomstick costs <color=#ffc240>";

    protected override void Starting()
    {
        if (CanvasInfo != null) CanvasInfo.Text = Loading;
    }

    protected override void WritePurchase(Gamevents? events)
    {
        Store.SetInt(ItemKeys.Luuta, 1);
        Store.SetInt(QuestKeys.BroomstickTutorial, 1);
        Store.SetInt(QuestKeys.ObjectiveBroom, 2);
        events?.BroomstickPurchased();
    }

    protected override void LeaveWithTheItem()
    {
        Store.SetString(TravelKeys.RoomTarget, Scenes.Shops.BroomstickBoughtScene.SceneName);
        superlatari.instance?.LataaSuperTaso(Scenes.Shops.BroomstickBoughtScene.SceneName);
    }

    /// <summary>The way out: back to the library, to the Scribomat room after the broom landing, else the courtyard.</summary>
    public void TheScribomatRoom()
    {
        int room = Store.GetInt(TravelKeys.Room);
        Debug.Log("SIIRTYMÄ " + room);
        if (room == FromTheLibrary)
        {
            Doors?.VavorirariDErizeLibraryTakas();
            return;
        }
        ShowLoadingPanel();
        string scene = room == FromTheRoom ? CastleScenes.TheScribomatRoom : CastleScenes.OutsidePiha;
        Store.SetString(TravelKeys.RoomTarget, scene);
        superlatari.instance?.LataaSuperTaso(scene);
    }
}
