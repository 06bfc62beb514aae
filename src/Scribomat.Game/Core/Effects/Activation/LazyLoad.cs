using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Activation;

/// <summary>A panel that appears a moment after it is switched on, and goes at once when switched off.</summary>
public sealed class LazyLoad : Component
{
    public SceneObject? GO;
    public float TimeDelay = 0.3f;

    protected override void Awake() => GO?.SetActive(false);

    protected override void OnEnable() => Invoke(nameof(ShowLate), TimeDelay);

    protected override void OnDisable()
    {
        CancelInvoke(nameof(ShowLate));
        GO?.SetActive(false);
    }

    /// <summary>Called by the timer set when this is switched on.</summary>
    public void ShowLate() => GO?.SetActive(true);
}
