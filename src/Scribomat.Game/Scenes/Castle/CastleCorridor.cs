using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Economy.Locks;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>The castle corridor's own places: where a paid coin lock lets the player out.</summary>
public static class CastleCorridor
{
    /// <summary>How far beside the corridor's first arrival point the coin locks let the player out.</summary>
    public const float BesideTheStart = 1.6f;

    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        // The lock's arrival keeps the heading the player is built with, so it stands beside the start, facing the same way.
        // Objects of a scene being built are not awake yet, so they are found as inactive ones.
        var marker = b.World.FindIncludingInactive(Core.Arrival.SpawnTable.For(CoinLock.RoomWhenOpen).MarkerName);
        if (marker == null) return;
        var heading = Rotations.FromEuler(0f, c.Layout.StartHeading, 0f);
        var right = Vector3.Transform(Vector3.UnitX, heading);
        marker.Transform.Position = c.Layout.Start + right * BesideTheStart + new Vector3(0, PlayerRig.CapsuleHeight * 0.5f, 0);
    }
}
