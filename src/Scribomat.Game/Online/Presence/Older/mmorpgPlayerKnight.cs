using Scribomat.Engine.Realtime;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Player.Appearance;

namespace Scribomat.Game.Online.Presence.Older;

/// <summary>The older knight avatar: one armour, no look sent and none taken.</summary>
public sealed class mmorpgPlayerKnight : OlderAvatar
{
    public KnightTheLook? KnightLookHommat;

    public override int Kind => LookKeys.Knight;

    public override float HideDistance => 1.45f;

    protected override void SendLook()
    {
    }

    /// <summary>The knight keeps its armour whatever arrives.</summary>
    [RemoteCallable]
    public void PlayersLook(float bodySize, float headSize, RemoteCall call)
    {
    }
}
