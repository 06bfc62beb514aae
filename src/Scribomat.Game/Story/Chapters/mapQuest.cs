using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.Chapters;

/// <summary>The map for sale in the corridor: gone once bought, and the first time after buying it, look at it.</summary>
public sealed class mapQuest : Component
{
    public SceneObject? karttaObjeckti;
    public SceneObject? karttaTriggeri;

    protected override void Start()
    {
        var store = World.DeviceStore;
        int owned = store.GetInt(ItemKeys.OnkKartta);
        if (owned > 0)
        {
            karttaObjeckti?.SetActive(false);
            karttaTriggeri?.SetActive(false);
        }
        if (store.GetInt(QuestKeys.ObjectiveMap) == 0 && owned == 1)
        {
            store.SetInt(QuestKeys.ObjectiveMap, 1);
            StoryNotice.Show(World, "LOOK AT THE MAP");
        }
    }
}
