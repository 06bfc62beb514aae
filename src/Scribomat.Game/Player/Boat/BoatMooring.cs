using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Player.Boat;

/// <summary>
/// Lays the boat at the landing the player arrives on (by the stored <c>SpawningPoint</c>), bow out over the water,
/// so whoever comes in at either end finds it waiting.
/// </summary>
public sealed class BoatMooring : Component
{
    public Vector3[] Moorings = Array.Empty<Vector3>();
    public float[] Headings = Array.Empty<float>();

    protected override void Awake()
    {
        int index = Math.Clamp(World.DeviceStore.GetInt(TravelKeys.SpawningPoint), 0, 3);
        if (index >= Moorings.Length) return;
        Transform.Position = Moorings[index];
        if (index < Headings.Length) Transform.Rotation = Rotations.FromEuler(0f, Headings[index], 0f);
    }
}
