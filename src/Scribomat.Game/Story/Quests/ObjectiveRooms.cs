/*
 * Looks up a castle scene by its exact, case-sensitive name and gives back an action that raises
 * that room's flags on the caller's event object, so the table itself holds no progress.
 */
using Scribomat.Game.Castle.Data;

namespace Scribomat.Game.Story.Quests;

/// <summary>The rooms whose arrival moves the first quests on, with the flags their <see cref="objectivEvents"/> carries.</summary>
public static class ObjectiveRooms
{
    public static readonly IReadOnlyDictionary<string, Action<objectivEvents>> Flags = new Dictionary<string, Action<objectivEvents>>(StringComparer.Ordinal)
    {
        [CastleScenes.TheScribomatRoom] = e =>
        {
            // This arrival has to report two flags, hence the block body.
            e.RoomFirstRoom = true;
            e.RoomScribomat = true;
        },
        [CastleScenes.Questbook] = e => e.RoomGuestbook = true,
        [CastleScenes.TheScribomatCastle] = e => e.RoomCastleCorridor = true,
        [CastleScenes.OutsideHauntedHouse] = e => e.RoomHauntedHouse = true,
        [CastleScenes.OutsideMageTower] = e => e.RoomWizardsTower = true,
        [CastleScenes.PianoScene] = e => e.RoomPiano = true,
    };
}
