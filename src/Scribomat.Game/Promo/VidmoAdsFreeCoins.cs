using Scribomat.Engine.Core;

namespace Scribomat.Game.Promo;

/// <summary>The free-coins canvas: hidden until the advert service is set up and an advert is ready, then shown for good.</summary>
public sealed class VidmoAdsFreeCoins : Component
{
    public SceneObject? canvasFreeCoins;

    private bool shown;

    protected override void Awake() => canvasFreeCoins?.SetActive(false);

    protected override void Update()
    {
        if (shown || NaytaMainos.instance is not { AdsAsennettu: true, MainosOnValmiina: true }) return;
        shown = true;
        canvasFreeCoins?.SetActive(true);
    }
}
