using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Web;

namespace Scribomat.Game.Promo;

/// <summary>
/// The launch advert before the first room: shown over a black canvas when the server switched it on and
/// an advert is ready; otherwise play starts at once. An advert that is closed or fails does not strand
/// the player: play starts as if no advert had been ready.
/// </summary>
public sealed class launchAd : Component
{
    public static launchAd? instance;

    public int launchAdSwitch;
    public SceneObject? BlackCanvas;
    public TheDoors? TheDoors;

    private AdvertFallback? fallback;

    static launchAd() => StaticState.OnNewWorld(() => instance = null);

    protected override void Awake() => ClaimInstance(ref instance);

    protected override void Start() => launchAdSwitch = World.DeviceStore.GetInt(AdvertKeys.Qvrlaunchad);

    /// <summary>The way into play: the advert first when it is due and ready.</summary>
    public void LataaPeliTaiMainos()
    {
        var manager = NaytaMainos.instance;
        if (launchAdSwitch > 1 && manager != null && manager.MainosOnValmiina)
        {
            fallback?.Cancel();
            fallback = AdvertFallback.Watch(World, () =>
            {
                BlackCanvas?.SetActive(false);
                StartPlay();
            });
            manager.ShowAd("launchAd");
            BlackCanvas?.SetActive(true);
            return;
        }
        StartPlay();
    }

    /// <summary>The advert was watched.</summary>
    public void MainosNaytetty()
    {
        fallback?.Cancel();
        StartPlay();
    }

    private void StartPlay() => (TheDoors ?? Core.Doors.TheDoors.instance)?.LataaEkaKentta();

    protected override void OnDestroy() => fallback?.Cancel();

    /// <summary>The launch advert's own copy of the event post.</summary>
    public void postEventID(int id) => StartRoutine(Post(id));

    private IEnumerator Post(int id)
    {
        using var request = EventRequest.Send(World.DeviceStore.GetString(OnlineKeys.Sid), World.DeviceStore.GetString(OnlineKeys.Uid), id);
        yield return request;
    }
}
