using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Promo;

/// <summary>The board of the other games in the Scribomat room, up from the second visit on.</summary>
public sealed class NewBeginning : Component
{
    public SceneObject? Mainokset;

    protected override void Start()
    {
        var s = World.DeviceStore;
        bool seen = s.GetInt(AdvertKeys.MainoksetMukaanKohta) != 0;
        Mainokset?.SetActive(seen);
        if (!seen) s.SetInt(AdvertKeys.MainoksetMukaanKohta, 1);
    }
}
