using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Castle.Bedrooms;

/// <summary>In the places the suite's portals lead to: the visit is counted for the suite's tasks.</summary>
public sealed class SwiittiEvents : Component
{
    public bool HouseOnTheForest;
    public bool Beach;
    public SceneObject? PortaaliEsillla;

    protected override void Start()
    {
        var store = World.DeviceStore;
        if (HouseOnTheForest)
        {
            store.SetInt(QuestKeys.DormitoriesPortalOne, 1);
            PortaaliEsillla?.SetActive(true);
        }
        if (Beach) store.SetInt(QuestKeys.DormitoriesPortalTwo, 1);
    }
}
