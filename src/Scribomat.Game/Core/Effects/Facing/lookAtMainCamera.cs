using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Facing;

/// <summary>Keeps parallel to the main camera, so a flat sign reads square-on from wherever the player stands.</summary>
public sealed class lookAtMainCamera : Component
{
    protected override void Update() => FacingTurns.CopyMainCameraRotation(this);
}
