using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;

namespace Scribomat.Game.Writing;

/// <summary>The challenge course's finish pad: the player stepping on it finishes the course.</summary>
public sealed class challengeFinish : Component
{
    public challengeScore? challenge;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other == null || other.SceneObject.Transform.Root.SceneObject.Tag != Core.Doors.DoorTrigger.PlayerTag) return;
        challenge?.LevelDone();
    }
}
