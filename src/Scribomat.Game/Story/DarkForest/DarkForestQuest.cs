using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.DarkForest;

/// <summary>The statue at the dark forest's gate with the door's key turning within it, there until the key is taken.</summary>
public sealed class DarkForestQuest : Component
{
    public const int KeyTaken = 2;
    public const int KeyEvent = 305;

    public SceneObject? PyorivaAvain;
    public SceneObject? AvainTrigger;
    public SceneObject? Patsas;
    public SceneObject? PickUpButton;

    protected override void Start()
    {
        bool waiting = World.DeviceStore.GetInt(QuestKeys.ObjectiveDarkForest) < KeyTaken;
        PyorivaAvain?.SetActive(waiting);
        AvainTrigger?.SetActive(waiting);
        Patsas?.SetActive(waiting);
    }

    /// <summary>The pick-up button.</summary>
    public void NoukiAvain()
    {
        World.DeviceStore.SetInt(QuestKeys.ObjectiveDarkForest, KeyTaken);
        PyorivaAvain?.SetActive(false);
        AvainTrigger?.SetActive(false);
        PickUpButton?.SetActive(false);
        StoryNotice.Show(World, "UNLOCK THE DOOR TO THE DARK FOREST");
        Gamevents.Find(World)?.postEventID(KeyEvent);
    }
}
