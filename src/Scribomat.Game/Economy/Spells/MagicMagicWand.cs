/*
 * Casts a ray straight down each frame from a point ahead of the player and moves Plane to where
 * it lands. Without a player or a plane the frame is skipped.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;

namespace Scribomat.Game.Economy.Spells;

/// <summary>Keeps a plane on the ground two metres in front of the player.</summary>
public sealed class MagicMagicWand : Component
{
    public SceneObject? Plane;

    /// <summary>
    /// Keeps the plane in place while the ray meets nothing; it is the world origin until the first
    /// hit.
    /// </summary>
    private Vector3 last;

    protected override void Update()
    {
        var player = Find("Player");
        if (player is null || Plane is null) return;
        var from = player.Transform.Position + 2f * player.Transform.Forward;
        if (Physics.Raycast(from, -Vector3.UnitY, out var hit, float.PositiveInfinity, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore)) last = hit.Point;
        Plane.Transform.Position = last;
    }
}
