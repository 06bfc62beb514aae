using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Storage;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Castle.Puzzles;

/// <summary>
/// A puzzle's zone: while the player stands in it its hint (or button) shows, and the first time ever the puzzle
/// is announced as a new task. Dismissing the hint keeps it away for the rest of the visit.
/// </summary>
public abstract class PuzzleTrigger : Component
{
    public bool shown;
    public bool active = true;

    /// <summary>What shows while the player is inside.</summary>
    protected abstract SceneObject? Hint { get; }

    /// <summary>The puzzle's progress key (0 not met, 1 announced, 2 solved).</summary>
    protected abstract string Key { get; }

    protected abstract string Announcement { get; }

    protected override void OnTriggerStay(Collider other)
    {
        if (!active || shown || other.SceneObject.Name != BodyNames.Player) return;
        Hint?.SetActive(true);
        shown = true;
        Announce(World.DeviceStore);
    }

    private void Announce(KeyValueStore store)
    {
        if (store.GetInt(Key) != 0) return;
        store.SetInt(Key, 1);
        objectives.Find(World)?.ONCE(Announcement);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!active || !shown || other.SceneObject.Name != BodyNames.Player) return;
        Hint?.SetActive(false);
        shown = false;
    }

    public void PiilotaInfo()
    {
        World.Log.Write("PiilotaInfo()");
        active = false;
        Hint?.SetActive(false);
    }
}
