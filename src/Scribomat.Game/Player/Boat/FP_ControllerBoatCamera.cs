using Scribomat.Game.Online.Presence;
using Scribomat.Game.Online.Presence.Older;
using Scribomat.Game.Player.Appearance;

namespace Scribomat.Game.Player.Boat;

/// <summary>
/// The walking body of the flooded floors: the walking controller in every step, except that a jump shows on the
/// player's older avatar of the chosen character rather than on the networked avatar.
/// </summary>
public sealed class FP_ControllerBoatCamera : FP_Controller
{
    /// <summary>0 wizard, 1 witch, 2 knight, as stored when the scene started.</summary>
    public int ValittuHahmo;

    protected override void Start()
    {
        ValittuHahmo = StoredLook.CharacterOf(World.DeviceStore);
        base.Start();
    }

    protected override void MirrorJump()
    {
        if (World.Find(AlykasHahmo.OwnName) is null) return;
        OlderAvatar.OwnOf(World, ValittuHahmo)?.GoAheadAndJump();
    }
}
