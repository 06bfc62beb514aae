using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.DarkForest;

/// <summary>Where the note can be read: the first time there, the riddle of the key becomes a task.</summary>
public sealed class DarkForestQuestIII : Component
{
    public const int NoteEvent = 304;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.Name != BodyNames.Player) return;
        var store = World.DeviceStore;
        if (store.GetInt(QuestKeys.ObjectiveDarkForest) >= 1) return;
        store.SetInt(QuestKeys.ObjectiveDarkForest, 1);
        StoryNotice.Show(World, "SOLVE THE PUZZLE: THE KEY WITHIN");
        Gamevents.Find(World)?.postEventID(NoteEvent);
    }
}
