
/*
 * Takes position and facing from two parallel arrays by one stored index. Each array is checked
 * against its own length, so a missing entry leaves that half unchanged.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Player;

/// <summary>Arrival by the stored <c>SpawningPoint</c> (the long hallway and the flooded floors).</summary>
public sealed class spawningPoint : Component
{
    public Transform[] paikat = Array.Empty<Transform>();
    public string[] paikatKatseenKohde = Array.Empty<string>();

    protected override void Awake()
    {
        // A stored 7 becomes 3 and -1 becomes 0; with two places set, index 3 moves nothing.
        int index = Math.Clamp(World.DeviceStore.GetInt(TravelKeys.SpawningPoint), 0, 3);
        Debug.Log("Spawing point on " + index);
        if (index < paikat.Length) Transform.Position = paikat[index].Position;
        if (index < paikatKatseenKohde.Length) katsoKohti(paikatKatseenKohde[index]);
    }

    public void katsoKohti(string objectName) => FacingTurn.Toward(Transform, objectName);
}
