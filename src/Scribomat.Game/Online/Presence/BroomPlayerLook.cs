/*
 * Dresses a networked rider: Start on the owning copy sends the stored look as one flat list of
 * arguments, and PlayersLook checks the sender and puts the five clothes on LookHommat.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Realtime;
using Scribomat.Game.Player.Appearance;

namespace Scribomat.Game.Online.Presence;

/// <summary>The wizard rider's clothes on a networked broom: the own copy sends the stored look, the others wear its five clothes.</summary>
public sealed class BroomPlayerLook : Component
{
    public TheLook? LookHommat;
    public NetView? netView;

    protected override void Start()
    {
        netView = GetComponent<NetView>();
        if (netView is not { IsMine: true }) return;
        var (ints, floats) = StoredLook.ReadWizard(World.DeviceStore);
        // Arguments are matched by position: the five ints first, then the floats, in the
        // parameter order of PlayersLook, so both ends must change together.
        netView.SendBuffered(nameof(PlayersLook), CallTarget.All, ints.Cast<object>().Concat(floats.Cast<object>()).ToArray());
    }

    [RemoteCallable]
    public void PlayersLook(int hair, int boots, int cloak, int hat, int gloves,
        float jawWidth, float jawHeight, float chinWidth, float chinLength, float cheekWidth, float lipSize, float lipBow,
        float noseWidth, float noseHeight, float noseLength, float eyeSize, float earSize, float bodySize, float eyeColor, float headSize,
        RemoteCall call)
    {
        // A call may come before Start has set netView, so it is looked up here if still null.
        if (!OwnerCalls.FromOwner(netView ??= GetComponent<NetView>(), call) || LookHommat is null) return;
        // Only the clothes are used: the floats are received but not applied, and an empty list is
        // passed instead.
        var (ints, _) = ReceivedLook.Wizard([hair, boots, cloak, hat, gloves], [], LookHommat.KaavunVarit.Length, LookHommat.SilmanVarit.Length);
        LookHommat.Hiukset(ints[0]);
        LookHommat.Jalkineet(ints[1]);
        LookHommat.Kaapu(ints[2]);
        LookHommat.Hattu(ints[3]);
        LookHommat.Hanskat(ints[4]);
    }
}
