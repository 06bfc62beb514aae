using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Platform;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Startup;
using Scribomat.Game.Economy.FreeCoins;
using Scribomat.Game.Economy.Stores;

namespace Scribomat.Game.Promo;

/// <summary>
/// The one place the game talks to the advert service: keeps the ready flag, shows a rewarded advert for
/// a caller id, and when the advert has been watched to its reward calls that caller's MainosNaytetty.
/// A closed or failed advert calls nothing.
/// </summary>
public sealed class NaytaMainos : Component
{
    public const string ObjectName = "ADVERTS";

    /// <summary>Setting holding the advert service's application key.</summary>
    public const string AppKeySetting = "ads.appkey";
    public const string DefaultAppKey = "scrbmat01";

    public static NaytaMainos? instance;

    /// <summary>Callers that take a reward, in the order their ids are compared, with how to reach them.</summary>
    private static readonly (string Id, Action<World> Reward)[] Callers =
    [
        ("launchAd", _ => launchAd.instance?.MainosNaytetty()),
        (aarreAD.Caller, _ => aarreAD.instance?.MainosNaytetty()),
        (Taikasauvakauppa.Caller, _ => Taikasauvakauppa.instance?.MainosNaytetty()),
        (Lentavaluutakauppa.Caller, _ => Lentavaluutakauppa.instance?.MainosNaytetty()),
        ("TheDoors", _ => TheDoors.instance?.MainosNaytetty()),
        ("odotaHetkiJaLataaLOGO", _ => odotaHetkiJaLataaLOGO.instance?.MainosNaytetty()),
        (VidmoAdsDemo.Caller, _ => VidmoAdsDemo.instance?.MainosNaytetty()),
        (GiveMeSomeMagica.Caller, _ => GiveMeSomeMagica.instance?.MainosNaytetty()),
        (chooseSentenceMainos.Caller, _ => chooseSentenceMainos.instance?.MainosNaytetty()),
        (adGeneral.Caller, _ => adGeneral.instance?.MainosNaytetty()),
        (achievementAd.Caller, _ => achievementAd.instance?.MainosNaytetty()),
    ];

    /// <summary>The caller ids a reward can reach, in the order they are compared.</summary>
    public static IEnumerable<string> CallerIds => Callers.Select(c => c.Id);

    public string MainosID = "";
    public bool MainosOnValmiina;
    public bool AdsAsennettu;
    public string appKey = "";

    private AdvertService? service;

    static NaytaMainos() => StaticState.OnNewWorld(() => instance = null);

    /// <summary>The service reports an advert it can show at this moment.</summary>
    public bool ReadyNow => service != null && service.IsRewardedVideoAvailable;

    protected override void Awake()
    {
        MainosOnValmiina = false;
        if (!ClaimInstance(ref instance))
        {
            Destroy(SceneObject);
            return;
        }
        World.KeepAcrossLoads(SceneObject);
    }

    protected override void Start()
    {
        if (!ReferenceEquals(instance, this)) return;
        appKey = World.Settings.Get(AppKeySetting, DefaultAppKey);
        service = AdvertService.Of(World);
        service.InitSucceeded += () => { AdsAsennettu = true; Debug.Log("SDK alustus onnistui!"); };
        service.InitFailed += e => { MainosOnValmiina = false; Debug.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "SDK alustus epäonnistui: {0}", e)); };
        service.Initialize(appKey, "REWARDED_VIDEO");
        service.TrackNetworkState(true);
        service.Available += info => { MainosOnValmiina = true; Debug.Log("Mainos saatavilla! Ad Info: " + info); };
        service.Unavailable += () => { MainosOnValmiina = false; Debug.Log("Mainos ei ole saatavilla"); };
        service.Opened += () => Debug.Log("Mainos avattu");
        service.Closed += () => Debug.Log("Mainos suljettu");
        service.Clicked += p => Debug.Log("Mainosta klikattu! Placement: " + p);
        service.ShowFailed += e => Debug.Log("Mainoksen näyttäminen epäonnistui: " + e);
        service.Rewarded += Reward;
    }

    protected override void OnDestroy()
    {
        if (service != null) service.Rewarded -= Reward;
    }

    /// <summary>Shows a rewarded advert for the caller, or only logs when none is available.</summary>
    public void ShowAd(string callerId)
    {
        MainosID = callerId ?? "";
        if (service != null && service.IsRewardedVideoAvailable)
        {
            Debug.Log("Näytetään mainos tapahtumalle: " + MainosID);
            service.ShowRewardedVideo();
            return;
        }
        Debug.Log("Mainosta ei ole saatavilla tapahtumalle: " + MainosID);
    }

    /// <summary>Forwards the application's pause state to the advert service.</summary>
    public void OnApplicationPause(bool paused) => service?.SetPause(paused);

    private void Reward(string placement)
    {
        Debug.Log("Mainoksen katsomisesta palkitaan! Placement: " + placement);
        foreach (var (id, reward) in Callers)
        {
            if (!string.Equals(id, MainosID, StringComparison.Ordinal)) continue;
            reward(World);
            return;
        }
    }
}
