using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Economy.Machines;
using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Promo;

/// <summary>
/// A 400-coin advert button of the menu book and the shops. Where it sits is told by its flags (several may be set):
/// each posts its event when the advert pays, and refreshes its place's coins once the bank has added them.
/// </summary>
public sealed class achievementAd : AdvertGrant
{
    public const string Caller = "achievementAd";

    public static achievementAd? instance;

    public bool Achievement;
    public bool MagicWandOMatic;
    public bool VavorirariDerize;
    public bool MagicSpellShop;
    public bool Mappi;
    public SceneObject? NappiNeljaSataa;
    public SceneObject? NappiNeljaSataaII;

    /// <summary>A one-off button of a hundred thousand coins and a stock of potions; no scene binds it.</summary>
    public SceneObject? SataKnappi;

    static achievementAd() => StaticState.OnNewWorld(() => instance = null);

    protected override void Awake() => ClaimInstance(ref instance);

    protected override void Update()
    {
        AdCheck.Show(NappiNeljaSataa);
        if (NappiNeljaSataaII is { ActiveSelf: true }) NappiNeljaSataaII.SetActive(false);
    }

    /// <summary>Asks for an advert when one is ready.</summary>
    public void ShowRewardedAd()
    {
        if (NaytaMainos.instance is { MainosOnValmiina: true } manager) manager.ShowAd(Caller);
    }

    /// <summary>The advert was watched: the events of the flags, then the coins.</summary>
    public void MainosNaytetty()
    {
        var events = Gamevents.Find(World);
        if (Achievement)
        {
            SceneObject.SendMessage("Made400");
            events?.postEventID(61);
        }
        if (MagicWandOMatic) events?.postEventID(11);
        if (VavorirariDerize) events?.postEventID(260);
        if (MagicSpellShop) events?.postEventID(259);
        if (Mappi) events?.postEventID(270);
        HaeUID();
    }

    /// <summary>A hundred thousand coins and potions at once, with the success steps of the flags and no event.</summary>
    public void SataK()
    {
        var store = World.DeviceStore;
        store.SetInt(StoryKeys.PaintingPotions, 8);
        store.SetInt(PotionKeys.OrangePotion, 42);
        store.SetInt(PotionKeys.BluePotion, 69);
        World.Destroy(SataKnappi);
        StartRoutine(Grant(HundredThousand));
    }

    public const int HundredThousand = 100000;

    protected override void Granted()
    {
        if (Achievement) SceneObject.SendMessage("SetActiveGeneral");
        if (MagicWandOMatic || VavorirariDerize || Mappi)
        {
            objectives.Find(World)?.ONCE(GotCoins);
            GetComponent<CoinMachine>()?.NaytaPaljonOnRahaa();
        }
        if (MagicSpellShop) GetComponent<magicShopAd>()?.okei400();
    }

    protected override void Refused()
    {
        if (MagicWandOMatic || VavorirariDerize || Mappi) GetComponent<CoinMachine>()?.NaytaPaljonOnRahaa();
        if (MagicSpellShop) GetComponent<Economy.SpellShop.MagicSpellShop>()?.NaytaPaljonOnRahaa();
    }
}
