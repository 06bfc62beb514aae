using Scribomat.Game.Core.Keys;
using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Economy.Arena;

/// <summary>The arena hall's information zone: the first visit sets the arena task and the panel tells of the round.</summary>
public sealed class ARENAmenu : ArenaInfoZone
{
    public const string NewObjective = "New objective!\n<color='#F9EED2FF'>TRAIN YOUR SKILLS IN THE ARENA</color>";

    protected override void Start()
    {
        var store = World.DeviceStore;
        int stage = store.GetInt(QuestKeys.ObjectiveArena);
        if (stage <= 2)
        {
            store.SetInt(QuestKeys.ObjectiveArena, 3);
            objectives.Find(World)?.ONCE(NewObjective);
        }
        showInfo = stage < 4;
    }
}
