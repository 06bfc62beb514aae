using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Castle.Hubs;

/// <summary>Says how the player came into the shrink room: through the barrel door or shrunk.</summary>
public sealed class shrinkRoom : Component
{
    protected override void Awake() => Debug.Log(World.DeviceStore.GetInt(TravelKeys.Room) == 78 ? "Ovesta" : "Kutista");
}
