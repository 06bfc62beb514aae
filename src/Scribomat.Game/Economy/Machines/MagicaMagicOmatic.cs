/*
 * Plugs the wand's price, texts and keys into the steps that CoinMachine runs. Awake picks the
 * price for the platform, Starting runs before the balance is fetched, and a granted spend calls
 * PurchasedScreen, WritePurchase and LeaveWithTheItem in that order. The panel Nakyva stays hidden
 * until a balance or a network failure gives it something to show.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Economy.Machines;

/// <summary>The Wand-O-Matic: sells the magic wand; its screen goes black while the bank decides.</summary>
public sealed class MagicaMagicOmatic : CoinMachine
{
    public const int WandPrice = 800;
    public const int WandPriceOnPlatform4 = 4;

    /// <summary>The spawn id the way back to the Scribomat room arrives at.</summary>
    public const int RoomAfter = 11;

    public int taikasauvaHinta;

    protected override int Price { get => taikasauvaHinta; set => taikasauvaHinta = value; }

    protected override int PriceOn(int platformNumber) => platformNumber == 4 ? WandPriceOnPlatform4 : WandPrice;

    protected override SceneObject? PlatformObject => piilota3;

    protected override string BalanceSuffix => "</color> coins";

    protected override string ButtonText => "Buy the magic wand\nCost: <color=#ffc240>";

    protected override string ButtonSuffix => "</color> coins";

    protected override string NotEnoughText => "<color=red>Not enough coins!</color>\nThe magic wand costs <color=#ffc240>";

    /// <summary>
    /// True also keeps PaivitaInfoCanvas from switching BlackCamera off, so a panel refresh cannot
    /// lift the black screen in mid-spend; a refusal does.
    /// </summary>
    protected override bool BlackWhileSpending => true;

    protected override void Awake()
    {
        base.Awake();
        Nakyva?.SetActive(false);
    }

    protected override void Starting()
    {
        // Stored at the start, so the spawn id is in place whether the player buys or uses EXIT.
        Store.SetInt(TravelKeys.Room, RoomAfter);
        if (CanvasInfo != null) CanvasInfo.Text = Loading;
    }

    /// <summary>
    /// BlackCamera is already on from OstaMagicWandRahalla, so only the panel is left to hide.
    /// </summary>
    protected override void PurchasedScreen() => Nakyva?.SetActive(false);

    protected override void WritePurchase(Gamevents? events)
    {
        Store.SetInt(ItemKeys.MagicWand, 1);
        Store.SetInt(QuestKeys.ObjectiveValueSpells, 2);
        events?.MagicWandPurchased();
    }

    protected override void LeaveWithTheItem()
    {
        Store.SetString(TravelKeys.RoomTarget, CastleScenes.MagicWandBought);
        Doors?.MagicWandBought();
    }

    /// <summary>Back to the Scribomat room through the door hub: one load.</summary>
    public void EXIT() => Doors?.VainTypeRoom();
}
