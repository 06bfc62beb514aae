
/*
 * Keeps a panel hidden from Awake on until other code calls naytaLoadingScreen; nothing here hides
 * it again.
 */
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Loading;

/// <summary>Shows its loading panel on request.</summary>
public sealed class loadingScreen : Component
{
    public SceneObject? loadingScreenGO;

    protected override void Awake() => loadingScreenGO?.SetActive(false);

    public void naytaLoadingScreen() => loadingScreenGO?.SetActive(true);
}
