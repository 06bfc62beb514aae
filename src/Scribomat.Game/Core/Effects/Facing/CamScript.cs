using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Facing;

/// <summary>A camera that watches the player.</summary>
public sealed class CamScript : Component
{
    public Transform? player;

    protected override void Update() => FacingTurns.Face(Transform, player);
}
