using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Player.Broom;

/// <summary>The lift's brooms at both stops, shown to a player who owns a broom.</summary>
public sealed class OutsideBroom : Component
{
    public SceneObject? Broom;
    public SceneObject? Broom2;

    protected override void Start()
    {
        bool owner = World.DeviceStore.GetInt(ItemKeys.Luuta) >= 1;
        Broom?.SetActive(owner);
        Broom2?.SetActive(owner);
    }
}
