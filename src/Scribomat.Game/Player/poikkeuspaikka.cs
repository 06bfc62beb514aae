
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Player;

/// <summary>Makes the next door treat the player as arriving through a chosen entrance.</summary>
public sealed class poikkeuspaikka : Component
{
    public int ROOM;

    protected override void Awake() => World.DeviceStore.SetInt(TravelKeys.Room, ROOM);
}
