using Scribomat.Engine.Core;
using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Player;

namespace Scribomat.Game.Promo;

/// <summary>
/// The pop-up the owl brings about one of the maker's other games: its button opens the game's page and closes the
/// pop-up, but only when the launch stored a page; the close button just closes it. The player stands still and
/// the cursor is free while it is open.
/// </summary>
public sealed class HXF : Component
{
    protected override void OnEnable() => PlayerHold.Set(World, this, true);

    protected override void OnDisable() => PlayerHold.Set(World, this, false);

    public void LataaSPECK() => OpenAndClose(LinkKeys.SPECKQUEST);

    public void LataaHXFPeli() => OpenAndClose(LinkKeys.HXFRelease);

    public void LataaVALE() => OpenAndClose(LinkKeys.Vale);

    public void LataaFNBPeli() => OpenAndClose(LinkKeys.FNBRelease);

    public void SuljeHXFikkuna() => Destroy(SceneObject);

    private void OpenAndClose([StoreKey] string key)
    {
        if (World.DeviceStore.GetString(key).Length == 0) return;
        PromoLink.Open(World, key);
        Destroy(SceneObject);
    }
}
