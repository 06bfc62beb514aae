using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.DarkForest;

/// <summary>The fires before Rahjin's house: his sign asks for them out, and with the last one out his door opens.</summary>
public sealed class LiekkiPuzzle : Component
{
    public const string ObjectName = "Puzzle";
    public const int Fires = 5;
    public const int Arrived = 1;
    public const int TaskGiven = 2;
    public const int FiresOut = 3;

    public int liekkeja;
    public SceneObject? TriggerTaloon;
    public SceneObject? Lappa;
    public SceneObject? PelaajaJutut;

    protected override void Awake()
    {
        liekkeja = Fires;
        TriggerTaloon?.SetActive(false);
        // Coming back here must not undo the steps after it.
        StoryProgress.Raise(World.DeviceStore, QuestKeys.ObjectiveRumulsHouse, Arrived);
    }

    public void SammutaQuest()
    {
        if (World.DeviceStore.GetInt(QuestKeys.ObjectiveRumulsHouse) > Arrived) return;
        World.DeviceStore.SetInt(QuestKeys.ObjectiveRumulsHouse, TaskGiven);
        StoryNotice.Show(World, "PUT OUT THE FIRE");
    }

    /// <summary>The sign's button: the sign read close up.</summary>
    public void LappaPaalle()
    {
        PelaajaJutut?.SetActive(false);
        Lappa?.SetActive(true);
    }

    /// <summary>The sign put down: the fires are the task.</summary>
    public void LappuLuettu()
    {
        Lappa?.SetActive(false);
        PelaajaJutut?.SetActive(true);
        SammutaQuest();
    }

    public void poistaYksiLiekki()
    {
        liekkeja--;
        if (liekkeja > 0) return;
        TriggerTaloon?.SetActive(true);
        StoryNotice.Show(World, "GET IN THE RAHJIN'S HOUSE");
        StoryProgress.Raise(World.DeviceStore, QuestKeys.ObjectiveRumulsHouse, FiresOut);
    }
}
