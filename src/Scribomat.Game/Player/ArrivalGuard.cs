using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Physics;

namespace Scribomat.Game.Player;

/// <summary>
/// A scene opened with a spawn id of some other scene (a start from the command line, a stale id) would drop
/// the player into the void; with no ground under the arrival point the player stands at the scene's own
/// start instead.
/// </summary>
public sealed class ArrivalGuard : Component
{
    public Transform? fallback;

    protected override void Start()
    {
        var p = Transform.Position;
        if (Physics.Raycast(p + Vector3.UnitY, -Vector3.UnitY, 60f, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore)) return;
        if (fallback == null) return;
        Debug.Log("No ground under the arrival point " + p + "; standing at the scene's start");
        Transform.Position = fallback.Position;
        Transform.Rotation = fallback.Rotation;
    }
}
