using Scribomat.Engine.Core;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Promo;

/// <summary>The chat and guestbook advert: due every so many visits, and due again until one is watched to its end.</summary>
public sealed class adGeneral : CountedAdvert
{
    public const string Caller = "adGeneral";
    public const string IntervalPath = "IRONDOOR/getVariable.php";
    public const string IntervalName = "scribomat_ad_interval_general";
    public const int Fallback = 4;

    public static adGeneral? instance;

    public int generalad;

    static adGeneral() => StaticState.OnNewWorld(() => instance = null);

    protected override int Counted { get => generalad; set => generalad = value; }

    protected override string CounterKey => AdvertKeys.Generalad;

    protected override int FallbackInterval => Fallback;

    protected override string CallerId => Caller;

    protected override void Awake() => ClaimInstance(ref instance);

    protected override WebQuery IntervalQuery() => new WebQuery(IntervalPath).Add("name", IntervalName);

    /// <summary>One more use: the interval is read and the use counted again.</summary>
    public void edistaAdia()
    {
        naytaMainos = false;
        StartRoutine(CountUse());
    }

    /// <summary>The advert was watched: the count starts again.</summary>
    public void MainosNaytetty()
    {
        Store.SetInt(AdvertKeys.Generalad, 0);
        Gamevents.Find(World)?.ChatVieraskirjaMainos();
    }
}
