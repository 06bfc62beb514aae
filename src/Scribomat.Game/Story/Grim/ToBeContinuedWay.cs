using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Story;

namespace Scribomat.Game.Story.Grim;

/// <summary>Where the story so far runs out: the player walking on into it reaches the to-be-continued screen.</summary>
public sealed class ToBeContinuedWay : Component
{
    private bool gone;

    protected override void OnTriggerEnter(Collider other)
    {
        if (gone || other.SceneObject.Name != PlayerRig.PlayerName) return;
        gone = true;
        World.Scenes.LoadScene(ToBeContinuedScene.SceneName);
    }
}
