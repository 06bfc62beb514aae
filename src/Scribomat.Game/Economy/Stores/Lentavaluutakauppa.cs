/*
 * Supplies what CoinStore leaves open for the broom: its panels, price, texts and keys. The base
 * class drives it: Toggle opens and closes the store, a successful spend calls WritePurchase, and
 * closing with the broom owned calls OwnedSteps.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Economy.Stores;

/// <summary>The broom store of the Scribomat room.</summary>
public sealed class Lentavaluutakauppa : CoinStore
{
    public const string Caller = "Lentavaluutakauppa";

    public static Lentavaluutakauppa? instance;

    public SceneObject? BroomOMatic;
    public int lentavanluudanHinta;
    public SceneObject? YouGotBroomstick;
    public SceneObject? BroomStore;
    public broomstickState? broomstickState;
    public Story.Tutorials.BroomstickOhjeTutoriaali? luudanOhje;
    public SceneObject? OstaBroomNappi;

    static Lentavaluutakauppa() => StaticState.OnNewWorld(() => instance = null);

    protected override SceneObject? Panel => BroomOMatic;

    protected override SceneObject? Goods => BroomStore;

    protected override SceneObject? YouGot => YouGotBroomstick;

    protected override int Price => lentavanluudanHinta;

    protected override string CallerId => Caller;

    protected override string NotEnoughText => "Not enough coins!\nThe broomstick costs ";

    protected override bool Owned => Store.GetInt(ItemKeys.Luuta) > 0;

    protected override bool LogsAdvertButton => true;

    protected override void Awake() => ClaimInstance(ref instance);

    /// <summary>Opens or closes the store.</summary>
    public void AvaaVavorirariDErize() => Toggle();

    protected override void OwnedSteps()
    {
        luudanOhje?.BroomTutoriaali();
        // BroomTilanne reads the broom key again, so the stand changes to its bought state when
        // the store closes, without a new Start.
        broomstickState?.BroomTilanne();
        OstaBroomNappi?.SetActive(false);
    }

    protected override void WritePurchase()
    {
        // Must be exactly 1: Owned accepts a value above 0, but broomstickState goes on offering
        // the store for anything other than 1.
        Store.SetInt(ItemKeys.Luuta, 1);
        Store.SetInt(QuestKeys.BroomstickTutorial, 1);
        Store.SetInt(QuestKeys.ObjectiveBroom, 2);
    }
}
