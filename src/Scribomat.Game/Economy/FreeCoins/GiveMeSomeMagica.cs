using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Economy.Machines;
using Scribomat.Game.Promo;
using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Economy.FreeCoins;

/// <summary>
/// The free-coin panel beside a coin machine: a watched advert adds 400 coins, as often as adverts come; the running
/// total shows, and the machine reads its balance again.
/// </summary>
public sealed class GiveMeSomeMagica : AdvertGrant
{
    public const string Caller = "GiveMeSomeMagica";
    public const string Hint = "Short of coins? Watch a short video and <color=#ffc240>400 coins</color> are yours.";

    public static GiveMeSomeMagica? instance;

    /// <summary>The machine beside the panel is the broom machine (else the wand machine).</summary>
    public bool VavorirariDErize;
    public UiText? DescriptionTxt;
    public string description = "";
    public UiText? InfoTxt;
    public string info = Hint;
    public int addedCoins;
    public GuiSkin QVRSkin = new();

    static GiveMeSomeMagica() => StaticState.OnNewWorld(() => instance = null);

    protected override void Awake() => ClaimInstance(ref instance);

    protected override void OnGui()
    {
        if (NaytaMainos.instance is not { MainosOnValmiina: true }) return;
        int w = Gui.ScreenWidth, h = Gui.ScreenHeight;
        var skin = QVRSkin.Clone();
        skin.Button.FontSize = w / 39;
        skin.Label.FontSize = w / 39;
        Gui.Skin = skin;
        Gui.Label(new Rect(0, (float)(h / 2 - h / 3.8), w, h / 10), info);
    }

    /// <summary>The get-coins button: an advert, once the device has a uid.</summary>
    public void painaGetMoneyNappia()
    {
        if (World.DeviceStore.GetString(OnlineKeys.Uid).Length == 0) return;
        info = "";
        if (InfoTxt != null) InfoTxt.Text = "";
        ShowRewardedAd();
    }

    public void ShowRewardedAd()
    {
        if (NaytaMainos.instance is { MainosOnValmiina: true } manager) manager.ShowAd(Caller);
    }

    /// <summary>The advert was watched: the coins, with the stored uid.</summary>
    public void MainosNaytetty() => StartRoutine(Grant());

    protected override void Granted()
    {
        World.Log.Write("Raha : " + Economy.CoinBankClient.Ok);
        World.Log.Write("The ad was successfully shown.");
        addedCoins += AdvertCoins;
        description = "<color=#fff44c><color=#ffc240>+" + addedCoins.ToString(CultureInfo.InvariantCulture) + "</color> Vazuzi Ravud earned!</color>";
        if (DescriptionTxt != null) DescriptionTxt.Text = description;
        objectives.Find(World)?.ONCE(GotCoins);
        Machine()?.NaytaPaljonOnRahaa();
        Gamevents.Find(World)?.MainoskatsottuWand();
    }

    protected override void Refused() => Machine()?.NaytaPaljonOnRahaa();

    /// <summary>The machine beside the panel, on the object tagged as the shop.</summary>
    private CoinMachine? Machine()
    {
        var shop = World.FindWithTag(Scenes.Shops.MachineScene.MachineTag);
        return VavorirariDErize ? shop?.GetComponent<VavorirariDerize>() : shop?.GetComponent<MagicaMagicOmatic>();
    }
}
