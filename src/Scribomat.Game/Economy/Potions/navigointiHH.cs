using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Economy.Potions;

/// <summary>The painting door of the haunted house: shown once the painting story is far enough, as the way in or as "out of potions".</summary>
public sealed class navigointiHH : Component
{
    public SceneObject? PaintingTrigger;
    public SceneObject? PaintingTriggerOutOfPotions;

    protected override void Start()
    {
        var store = World.DeviceStore;
        bool story = store.GetInt(StoryKeys.THEPAINTING) > 4;
        bool potions = store.GetInt(StoryKeys.PaintingPotions) >= 1;
        PaintingTrigger?.SetActive(story && potions);
        PaintingTriggerOutOfPotions?.SetActive(story && !potions);
    }
}
