using Scribomat.Engine.Core;
using Scribomat.Engine.Storage;

namespace Scribomat.Game.Promo;

/// <summary>A treasure chest in the world: there only while its treasure has not been taken.</summary>
public sealed class TreasureChest : Component
{
    /// <summary>The key that marks this chest's treasure taken.</summary>
    [StoreKey]
    public string avain = "";

    protected override void Awake()
    {
        if (avain.Length > 0 && World.DeviceStore.GetInt(avain) > 0) SceneObject.SetActive(false);
    }
}
