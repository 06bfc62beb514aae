using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Core.Web;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Promo;

/// <summary>
/// The advert on the way back to the sentence chooser: due every so many returns, counted with the door hub's own
/// interval adverts, the count starting again as soon as the advert is asked for.
/// </summary>
public sealed class chooseSentenceMainos : CountedAdvert
{
    public const string Caller = "chooseSentenceMainos";
    public const string IntervalName = "scribomat_ad_interval_typing";
    public const int Fallback = 14;

    public static chooseSentenceMainos? instance;

    public int startad;

    static chooseSentenceMainos() => StaticState.OnNewWorld(() => instance = null);

    protected override int Counted { get => startad; set => startad = value; }

    protected override string CounterKey => AdvertKeys.Typeadtimes;

    protected override int FallbackInterval => Fallback;

    protected override string CallerId => Caller;

    protected override void Awake() => ClaimInstance(ref instance);

    protected override void Start()
    {
        Debug.Log("Näytä chooseSentenceMainos mainos");
        base.Start();
    }

    protected override WebQuery IntervalQuery() => new WebQuery(ServerVariable.Path).Add("name", IntervalName);

    protected override void Requesting() => Store.SetInt(AdvertKeys.Typeadtimes, 0);

    protected override void Log(string line) => Debug.Log(line);

    /// <summary>The advert was watched: back to the chooser.</summary>
    public void MainosNaytetty()
    {
        Debug.Log("The ad was successfully shown.");
        Gamevents.Find(World)?.selectSentenceMainos();
        World.Scenes.LoadScene(SelectSentenceScene.SceneName);
    }
}
