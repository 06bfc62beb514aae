using Scribomat.Engine;

namespace Scribomat.Game.Castle;

/// <summary>Says how the player came into the shrink room: through the barrel door or shrunk.</summary>
public sealed class shrinkRoom : Component
{
    protected override void Awake() => Debug.Log(World.DeviceStore.GetInt("Room") == 78 ? "Ovesta" : "Kutista");
}
