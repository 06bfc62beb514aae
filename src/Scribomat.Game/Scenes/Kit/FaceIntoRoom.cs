using Scribomat.Engine.Core;
using Scribomat.Game.Core.Arrival;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Player;

namespace Scribomat.Game.Scenes.Kit;

/// <summary>
/// A blockout's arrival that only sets the place (the arrival table's position rows) leaves the player turned the
/// way the scene built it, which may be at the door it came through; this turns it into the room instead, or toward
/// what the arrival point names for it to face (a room within the scene).
/// </summary>
public sealed class FaceIntoRoom : Component
{

    protected override void Start()
    {
        var row = SpawnTable.For(World.DeviceStore.GetInt(TravelKeys.Room));
        if (row.Kind != ArrivalKind.Position || row.Position != null || World.Find(row.MarkerName) == null) return;
        FacingTurn.Toward(Transform, World.Find(row.FacesName) != null ? row.FacesName : BlockoutScene.CentreName);
    }
}
