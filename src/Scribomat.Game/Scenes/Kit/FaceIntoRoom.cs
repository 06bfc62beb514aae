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
    /// <summary>Ends the name of the object an arrival point's player faces, after the point's own name.</summary>
    public const string FacesSuffix = " Faces";

    protected override void Start()
    {
        var row = SpawnTable.For(World.DeviceStore.GetInt(TravelKeys.Room));
        if (row.Kind != ArrivalKind.Position || row.Position != null || World.Find(row.MarkerName) == null) return;
        string faces = row.MarkerName + FacesSuffix;
        FacingTurn.Toward(Transform, World.Find(faces) != null ? faces : BlockoutScene.CentreName);
    }
}
