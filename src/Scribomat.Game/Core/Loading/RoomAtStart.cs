using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Core.Loading;

/// <summary>Writes the spawn id set on it when its scene starts.</summary>
public sealed class RoomAtStart : Component
{
    public int room;

    protected override void Start() => World.DeviceStore.SetInt(TravelKeys.Room, room);
}
