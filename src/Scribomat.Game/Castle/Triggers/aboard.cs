
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Castle.Triggers;

/// <summary>The boat landing: the boat and its boarding trigger appear once the flooded floors are open.</summary>
public sealed class aboard : Component
{
    public SceneObject? VeneeseenTrigger;
    public SceneObject? VeneGO;

    protected override void Start()
    {
        bool open = World.DeviceStore.GetInt(QuestKeys.ObjectiveFlooded) >= 1;
        VeneeseenTrigger?.SetActive(open);
        VeneGO?.SetActive(open);
    }
}
