using Scribomat.Engine.Realtime;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Online.Presence.Older;

/// <summary>The older witch avatar: sends and shows her hair and clothes.</summary>
public sealed class mmorpgPlayerWitch : OlderAvatar
{
    public Player.Appearance.Appearance? Appearance;

    public override int Kind => LookKeys.Witch;

    public override float HideDistance => 1.35f;

    protected override void SendLook()
    {
        var store = World.DeviceStore;
        netView?.SendBuffered(nameof(WitchLook), CallTarget.All, store.GetInt(LookKeys.WitchHair), store.GetInt(LookKeys.WitchClothes));
    }

    /// <summary>Hair, then clothes; a set beyond the model's changes nothing.</summary>
    [RemoteCallable]
    public void WitchLook(int hair, int clothes, RemoteCall call)
    {
        if (!FromOwner(call) || Appearance is null) return;
        Appearance.AsetaHiukset(hair);
        Appearance.AsetaVaatteet(clothes);
    }
}
