using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Storage;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Web;

namespace Scribomat.Game.Promo;

/// <summary>
/// An advert every so many uses: the interval comes from the web service (a fallback when it cannot be read, 0 when
/// it is no number), each use counts one more, and once the count passes the interval an advert is asked for — at
/// once when one is ready, else as soon as one is.
/// </summary>
public abstract class CountedAdvert : Component
{
    public int invervalliLuku;
    public bool naytaMainos;

    protected KeyValueStore Store => World.DeviceStore;

    /// <summary>The counted value of this use.</summary>
    protected abstract int Counted { get; set; }

    [StoreKey]
    protected abstract string CounterKey { get; }

    protected abstract int FallbackInterval { get; }

    protected abstract string CallerId { get; }

    /// <summary>The request for the interval.</summary>
    protected abstract WebQuery IntervalQuery();

    /// <summary>What the member does as it asks for the advert.</summary>
    protected virtual void Requesting() { }

    protected virtual void Log(string line) { }

    protected override void Start()
    {
        naytaMainos = false;
        StartRoutine(CountUse());
    }

    /// <summary>Reads the interval and counts this use.</summary>
    protected IEnumerator CountUse()
    {
        Log("katsoServeriltaIntervalli()");
        using var request = IntervalQuery().Send();
        yield return request;
        if (request.Error != null)
        {
            invervalliLuku = FallbackInterval;
        }
        else
        {
            Log("Intervalliluki serverillä on: " + request.Text);
            invervalliLuku = ServerVariable.ParseInt(request.Text) ?? 0;
        }
        Log("Luku intervallia varten on " + invervalliLuku);
        Counted = Store.GetInt(CounterKey) + 1;
        Log("startad on " + Counted);
        if (invervalliLuku >= Counted)
        {
            Store.SetInt(CounterKey, Counted);
            yield break;
        }
        if (NaytaMainos.instance is { MainosOnValmiina: true }) Request();
        else naytaMainos = true;
    }

    protected override void Update()
    {
        if (naytaMainos && NaytaMainos.instance is { MainosOnValmiina: true })
        {
            naytaMainos = false;
            Request();
        }
    }

    private void Request()
    {
        Requesting();
        Log("Mainos valmis");
        NaytaMainos.instance?.ShowAd(CallerId);
    }
}
