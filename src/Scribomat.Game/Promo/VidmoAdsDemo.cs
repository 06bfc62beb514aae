using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Economy;

namespace Scribomat.Game.Promo;

/// <summary>
/// The coin store's advert panel, drawn only while an advert is ready: each advert watched adds 400 coins, the
/// running total and the bank's balance are shown.
/// </summary>
public sealed class VidmoAdsDemo : AdvertGrant
{
    public const string Caller = "VidmoAdsDemo";
    public const string ButtonText = "Watch video and earn <color=#ffc240>+400</color> Vazuzi Ravud!";

    public static VidmoAdsDemo? instance;

    public string info = "";
    public int addedCoins;
    public GuiSkin QVRSkin = new();

    static VidmoAdsDemo() => StaticState.OnNewWorld(() => instance = null);

    protected override void Awake() => ClaimInstance(ref instance);

    protected override void OnGui()
    {
        if (NaytaMainos.instance is not { MainosOnValmiina: true } manager) return;
        int w = Gui.ScreenWidth, h = Gui.ScreenHeight;
        var skin = QVRSkin.Clone();
        skin.Button.FontSize = w / 39;
        skin.Label.FontSize = w / 39;
        Gui.Skin = skin;
        Gui.Label(new Rect(0, h / 2 - h / 7, w, h / 10), info);
        if (!Gui.Button(new Rect((float)(w / 2 - w / 1.64 / 2), h / 2 - h / 20, (float)(w / 1.64), h / 10), ButtonText)) return;
        if (World.DeviceStore.GetString(OnlineKeys.Uid).Length == 0) return;
        info = "";
        manager.ShowAd(Caller);
    }

    /// <summary>The advert was watched: the coins at once, with the stored uid.</summary>
    public void MainosNaytetty() => StartRoutine(Grant());

    protected override void Granted()
    {
        addedCoins += AdvertCoins;
        info = "<color=#fff44c><color=#ffc240>+" + addedCoins.ToString(CultureInfo.InvariantCulture) + "</color> Vazuzi Ravud earned!</color>";
        NaytaPaljonOnRahaa();
        Gamevents.Find(World)?.GiveFourHundredCoins();
    }

    protected override void Refused() => NaytaPaljonOnRahaa();

    /// <summary>Adds the bank's balance under the total.</summary>
    public void NaytaPaljonOnRahaa() => StartRoutine(CoinBankClient.ReadBalance(World, balance =>
        info += "\nYou now have <color=#f2E93F>" + balance.ToString(CultureInfo.InvariantCulture) + " Vazuzi Ravud</color>"));
}
