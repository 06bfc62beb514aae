using System.Numerics;

namespace Scribomat.Game.Core.Arrival;

/// <summary>
/// One arrival point. A row whose position is not fixed here takes it from the scene's marker object
/// "Arrival N" (the position belongs to the scene's geometry).
/// </summary>
public sealed record ArrivalRow(int Id, ArrivalKind Kind, Vector3? Position = null, string? Faces = null, bool Sound = false, int SpawnIndex = 0)
{
    /// <summary>The scene object that gives the position of a row without a fixed one.</summary>
    public string MarkerName => "Arrival " + Id;

    /// <summary>What a player placed at the marker faces, when the scene names it (a room within the scene).</summary>
    public string FacesName => MarkerName + " Faces";
}
