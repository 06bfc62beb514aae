using Scribomat.Game.Core.Arrival;

namespace Scribomat.Game.Scenes.Kit;

/// <summary>What a layout needs to know of an arrival id, from the arrival table: the object it faces and its spawn point.</summary>
internal static class ArrivalFacts
{
    public static string? FacesOf(int id) => SpawnTable.For(id) is { Kind: ArrivalKind.LookAt } row ? row.Faces : null;

    /// <summary>The spawn-point index an id uses, or -1 when it is placed by its marker or not at all.</summary>
    public static int SpawnIndexOf(int id) => SpawnTable.For(id) switch
    {
        { Kind: ArrivalKind.SpawnPoint } row => row.SpawnIndex,
        { Kind: ArrivalKind.SpawnPointWithRotation } row => row.SpawnIndex,
        _ => -1,
    };
}
