using Scribomat.Engine.Core;
using Scribomat.Game.Core.Effects.Facing;

namespace Scribomat.Game.Core.Effects.ScreenFit;

/// <summary>A world canvas kept parallel to the main camera.</summary>
public sealed class lookAtCanvasScript : Component
{
    protected override void Update() => FacingTurns.CopyMainCameraRotation(this);
}
