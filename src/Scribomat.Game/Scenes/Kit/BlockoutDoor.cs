using System.Numerics;

namespace Scribomat.Game.Scenes.Kit;

/// <summary>A planned doorway: its way out, the wall side and place along it, and where it leads.</summary>
public sealed record BlockoutDoor(ExitSpec Exit, int Side, float Along, Vector3 Position, Vector3 Outward, string? Target, string Label)
{
    /// <summary>Where a player arriving through this doorway stands, facing into the room.</summary>
    public Vector3 Inside(float inset) => Position - Outward * inset;
}
