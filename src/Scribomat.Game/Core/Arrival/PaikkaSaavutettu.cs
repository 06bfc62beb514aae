using Scribomat.Engine.Core;
using Scribomat.Engine.Storage;

namespace Scribomat.Game.Core.Arrival;

/// <summary>Marks, when its scene starts, that the player has reached the place (the key rises to 1, never falls).</summary>
public sealed class PaikkaSaavutettu : Component
{
    [StoreKey]
    public string merkki = "";

    protected override void Start()
    {
        if (merkki.Length > 0 && World.DeviceStore.GetInt(merkki) < 1) World.DeviceStore.SetInt(merkki, 1);
    }
}
