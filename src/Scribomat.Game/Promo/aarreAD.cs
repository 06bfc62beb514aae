using System.Globalization;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Promo;

/// <summary>
/// The treasure vault: a watched advert opens the chest and the bank adds between 1000 and 2999 coins, once a visit.
/// Only the bank's "OK" marks the treasure taken; a refused one stays for the next visit.
/// </summary>
public sealed class aarreAD : AdvertGrant
{
    public const string Caller = "aarreAD";
    public const int Least = 1000;
    public const int Most = 2999;
    public const string FirstLine = "An old chest, bound in iron and sealed with a spell.\nWatch a video to break the seal!";

    public static aarreAD? instance;

    public int treasurePlace;
    public int amount;
    public bool searching;
    public UiText? INFOTEXT;
    public SceneObject? VidmoAdsOK;
    public SceneObject? PleaseWait;
    public SceneObject? SecondNetworkOK;
    public TheDoors? TheDoors;

    static aarreAD() => StaticState.OnNewWorld(() => instance = null);

    protected override int Amount => amount;

    protected override void Awake() => ClaimInstance(ref instance);

    protected override void Start()
    {
        treasurePlace = World.DeviceStore.GetInt(EconomyKeys.AarrePaikka);
        Gamevents.Find(World)?.postEventID(treasurePlace == 0 ? 302 : 303);
    }

    protected override void Update()
    {
        if (searching) return;
        bool ready = NaytaMainos.instance is { MainosOnValmiina: true };
        if (VidmoAdsOK != null && VidmoAdsOK.ActiveSelf != ready) VidmoAdsOK.SetActive(ready);
        if (PleaseWait != null && PleaseWait.ActiveSelf == ready) PleaseWait.SetActive(!ready);
        if (SecondNetworkOK is { ActiveSelf: true }) SecondNetworkOK.SetActive(false);
    }

    /// <summary>Asks for an advert when one is ready.</summary>
    public void avaaVidmoAds()
    {
        if (NaytaMainos.instance is { MainosOnValmiina: true } manager) manager.ShowAd(Caller);
    }

    /// <summary>The advert was watched: the chest opens for the coins.</summary>
    public void MainosNaytetty()
    {
        Gamevents.Find(World)?.postEventID(301);
        HaeUID();
    }

    /// <summary>Searching from now on: the grant runs at most once in this visit.</summary>
    public override void HaeUID()
    {
        if (searching) return;
        searching = true;
        if (INFOTEXT != null) INFOTEXT.Text = "Searching...";
        VidmoAdsOK?.SetActive(false);
        SecondNetworkOK?.SetActive(false);
        PleaseWait?.SetActive(false);
        amount = World.Random.Range(Least, Most + 1);
        StartRoutine(UidThenGrant());
    }

    protected override void Granted()
    {
        if (INFOTEXT != null) INFOTEXT.Text = "You found " + amount.ToString(CultureInfo.InvariantCulture) + " coins!";
        GetComponent<AudioSource>()?.Play();
        World.DeviceStore.SetInt(treasurePlace == 0 ? EconomyKeys.AARRE1 : EconomyKeys.AARRE2, 1);
    }

    /// <summary>Back to where the chest was found.</summary>
    public void ExitButton()
    {
        var doors = TheDoors != null ? TheDoors : Core.Doors.TheDoors.instance;
        if (treasurePlace == 0) doors?.HOUSEONTHEFORESTAARRE();
        else doors?.SWAMPAARRE();
    }
}
