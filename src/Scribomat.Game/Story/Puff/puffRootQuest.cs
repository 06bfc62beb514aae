using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Puff;

/// <summary>The blueroots of the land of frost: there once Doda has asked for them.</summary>
public sealed class puffRootQuest : Component
{
    public SceneObject? BluerootSet;

    protected override void Start() => BluerootSet?.SetActive(World.DeviceStore.GetInt(StoryKeys.PuffSickQuest) > 4);
}
