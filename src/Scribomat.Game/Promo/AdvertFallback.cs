
using Scribomat.Engine.Core;
using Scribomat.Engine.Platform;

namespace Scribomat.Game.Promo;

/// <summary>
/// Watches one advert: when it closes or fails without its reward, the caller's way on runs as if no
/// advert had been ready, so no advert can strand the player. A watched advert pays out through the
/// manager as usual and the fallback is dropped.
/// </summary>
public sealed class AdvertFallback
{
    private readonly AdvertService service;
    private readonly Action goOn;
    private bool done;

    private AdvertFallback(AdvertService service, Action goOn)
    {
        this.service = service;
        this.goOn = goOn;
        service.Rewarded += OnRewarded;
        service.Closed += OnEnded;
        service.ShowFailed += OnFailed;
    }

    /// <summary>Starts watching the advert that is about to be shown.</summary>
    public static AdvertFallback Watch(World world, Action goOn) => new(AdvertService.Of(world), goOn);

    /// <summary>Stops watching (the caller is gone or went on by itself).</summary>
    public void Cancel()
    {
        if (done) return;
        done = true;
        service.Rewarded -= OnRewarded;
        service.Closed -= OnEnded;
        service.ShowFailed -= OnFailed;
    }

    private void OnRewarded(string placement) => Cancel();

    private void OnFailed(string error) => OnEnded();

    private void OnEnded()
    {
        if (done) return;
        Cancel();
        goOn();
    }
}
