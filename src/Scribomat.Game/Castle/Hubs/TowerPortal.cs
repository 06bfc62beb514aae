using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Castle.Hubs;

/// <summary>The mage tower's portal opens once the house story is far enough.</summary>
public sealed class TowerPortal : Component
{
    public SceneObject? PortalHommat;
    public SceneObject? PiilotaTakatukka;

    protected override void Start()
    {
        bool open = World.DeviceStore.GetInt(QuestKeys.ObjectiveRumulsHouse) > 7;
        PortalHommat?.SetActive(open);
        PiilotaTakatukka?.SetActive(!open);
    }
}
