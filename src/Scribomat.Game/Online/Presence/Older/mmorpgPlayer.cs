/*
 * Carries the wizard's stored look to all copies: OlderAvatar.Start calls SendLook on the own
 * copy, and PlayersLook passes what arrives through ReceivedLook.Wizard before applying it.
 */
using Scribomat.Engine.Realtime;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Player.Appearance;

namespace Scribomat.Game.Online.Presence.Older;

/// <summary>The older wizard avatar: sends and applies the twenty wizard values.</summary>
public sealed class mmorpgPlayer : OlderAvatar
{
    public TheLook? LookHommat;

    public override int Kind => LookKeys.Wizard;

    public override float HideDistance => 1.4f;

    protected override bool HideIsBuffered => true;

    /// <summary>
    /// Start hides the own body, and this keeps it hidden when the others' copies come back.
    /// </summary>
    protected override bool OwnBodyBackOnMeshiTakas => false;

    protected override void SendLook()
    {
        var (ints, floats) = StoredLook.ReadWizard(World.DeviceStore);
        // The five ints go before the fifteen floats, matching PlayersLook's parameters by
        // position; reordering either side alone would mix up the values.
        netView?.SendBuffered(nameof(PlayersLook), CallTarget.All, ints.Cast<object>().Concat(floats.Cast<object>()).ToArray());
    }

    [RemoteCallable]
    public void PlayersLook(int hair, int boots, int cloak, int hat, int gloves,
        float jawWidth, float jawHeight, float chinWidth, float chinLength, float cheekWidth, float lipSize, float lipBow,
        float noseWidth, float noseHeight, float noseLength, float eyeSize, float earSize, float bodySize, float eyeColor, float headSize,
        RemoteCall call)
    {
        if (!FromOwner(call) || LookHommat is null) return;
        // The array lengths come from this copy's own model, so the received values are handled
        // against the colours it has.
        var (ints, floats) = ReceivedLook.Wizard(
            [hair, boots, cloak, hat, gloves],
            [jawWidth, jawHeight, chinWidth, chinLength, cheekWidth, lipSize, lipBow, noseWidth, noseHeight, noseLength, eyeSize, earSize, bodySize, eyeColor, headSize],
            LookHommat.KaavunVarit.Length, LookHommat.SilmanVarit.Length);
        LookHommat.ApplyLook(ints, floats);
    }
}
