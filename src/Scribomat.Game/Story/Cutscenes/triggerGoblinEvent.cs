using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Story.Cutscenes;

/// <summary>The cave's first visit: standing here before the goblin has had his say plays the cave cut-scene.</summary>
public sealed class triggerGoblinEvent : Component
{
    private bool leaving;

    protected override void OnTriggerStay(Collider other)
    {
        if (leaving || other.SceneObject.Name != PlayerRig.PlayerName) return;
        if (World.DeviceStore.GetInt(StoryKeys.GoblinEvent) >= 1) return;
        leaving = true;
        World.Scenes.LoadScene(Scenes.Story.TheCaveCutsceneScene.SceneName);
    }
}
