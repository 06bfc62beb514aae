namespace Scribomat.Game.Core.Arrival;

/// <summary>How an arrival row places the player.</summary>
public enum ArrivalKind
{
    /// <summary>A fixed position, then a turn towards a named object.</summary>
    LookAt,

    /// <summary>A fixed position; the player keeps the orientation the scene gave it.</summary>
    Position,

    /// <summary>The scene's spawn-point component places (and turns) the player.</summary>
    SpawnPoint,

    /// <summary>The spawn-point component places the player with that point's full rotation.</summary>
    SpawnPointWithRotation,

    /// <summary>The player stays where the scene put it.</summary>
    Nothing,
}
