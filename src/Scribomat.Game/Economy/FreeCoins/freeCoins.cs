using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Shops;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Economy.FreeCoins;

/// <summary>The sentence chooser's free-coins button: to the coin store, which comes back to the chooser.</summary>
public sealed class freeCoins : Component
{
    public void FreeCoins()
    {
        World.DeviceStore.SetString(TravelKeys.ShotTakas, SelectSentenceScene.SceneName);
        World.Scenes.LoadScene(CoinStoreScene.SceneName);
    }
}
