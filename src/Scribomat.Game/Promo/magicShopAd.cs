using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Economy.SpellShop;

namespace Scribomat.Game.Promo;

/// <summary>The spell shop's 400 coins: says they were added and has the shop read its balance.</summary>
public sealed class magicShopAd : AdvertGrant
{
    public const string Added = "<color=#ffc240>+400</color> coins added!";

    public UiText? CanvasInfo;

    protected override void Granted() => okei400();

    protected override void Refused() => GetComponent<MagicSpellShop>()?.NaytaPaljonOnRahaa();

    public void okei400()
    {
        if (CanvasInfo != null) CanvasInfo.Text = Added;
        GetComponent<MagicSpellShop>()?.NaytaPaljonOnRahaa();
        Gamevents.Find(World)?.GiveFourHundredCoins();
    }
}
