using Scribomat.Engine.Core;

namespace Scribomat.Game.Promo;

/// <summary>Shows a 400-coin advert button exactly while an advert is ready.</summary>
public sealed class AdCheck : Component
{
    public SceneObject? NappiNeljaSataa;

    protected override void Update() => Show(NappiNeljaSataa);

    /// <summary>Shows the button while an advert is ready, touching it only when that changes.</summary>
    public static void Show(SceneObject? button)
    {
        if (button == null) return;
        bool ready = NaytaMainos.instance is { MainosOnValmiina: true };
        if (button.ActiveSelf != ready) button.SetActive(ready);
    }
}
