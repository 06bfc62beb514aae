using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Storage;

namespace Scribomat.Game.Economy.Potions;

/// <summary>The panel of a found bottle: counts it into the stock, says so, plays its animation and goes.</summary>
public abstract class PotionFound : Component
{
    public const float AnimateAfter = 1.4f;
    public const string ShowTrigger = "Show";

    protected abstract string StockKey { get; }

    protected abstract void Post();

    protected override void Start()
    {
        KeyValueStore store = World.DeviceStore;
        store.SetInt(StockKey, store.GetInt(StockKey) + 1);
        Post();
        Invoke(nameof(Animate), AnimateAfter);
    }

    public void Animate() => GetComponent<Animator>()?.SetTrigger(ShowTrigger);

    public void DiscoverDone() => Destroy(SceneObject);
}
