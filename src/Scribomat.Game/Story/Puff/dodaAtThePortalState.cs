using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Puff;

/// <summary>Doda at the ghost portal while Puff is sick: asked for help while he waits, gone to him once she has come.</summary>
public sealed class dodaAtThePortalState : Component
{
    public SceneObject? TriggerTalkToDoda;
    public SceneObject? TriggerTalkToDodaSavePuff;
    public SceneObject? JanesOnTheBoat;

    protected override void Awake()
    {
        var store = World.DeviceStore;
        if (store.GetInt(StoryKeys.SavePuff) <= 0) return;
        TriggerTalkToDoda?.SetActive(false);
        switch (store.GetInt(StoryKeys.PuffSickQuest))
        {
            case 3:
                TriggerTalkToDodaSavePuff?.SetActive(true);
                break;
            case >= 4:
                JanesOnTheBoat?.SetActive(false);
                TriggerTalkToDodaSavePuff?.SetActive(false);
                break;
        }
    }
}
