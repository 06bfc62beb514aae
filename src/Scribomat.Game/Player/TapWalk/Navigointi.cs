using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;

namespace Scribomat.Game.Player.TapWalk;

/// <summary>The Scribomat room's tap-to-walk: a tap on the guestbook or the wand stand walks to the place in front of it.</summary>
public sealed class Navigointi : TapWalker
{
    public const string GuestbookTrigger = "Trigger Vieraskirja";
    public const string WandTrigger = "Trigger Taikasauva";

    public Transform? vieraskirjapiste;
    public Transform? taikasauvapiste;

    protected override Vector3? Target(RaycastHit hit) => hit.SceneObject.Name switch
    {
        GuestbookTrigger => vieraskirjapiste?.Position,
        WandTrigger => taikasauvapiste?.Position,
        _ => hit.Collider.IsTrigger ? null : hit.Point,
    };
}
