using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Arrival;

namespace Scribomat.Game.Player;

/// <summary>Turning a body to face a named scene object by heading alone (no pitch, no roll).</summary>
public static class FacingTurn
{
    /// <summary>True when an object of that name exists and the body was turned toward it.</summary>
    public static bool Toward(Transform body, string objectName)
    {
        var target = body.SceneObject.World.Find(objectName);
        if (target == null) return false;
        startingPlace.Face(body, target.Transform.Position);
        return true;
    }

    /// <summary>The heading from one point to another, degrees 0..360 (0 = +Z).</summary>
    public static float Heading(Vector3 from, Vector3 to) =>
        Rotations.Wrap360(MathF.Atan2(to.X - from.X, to.Z - from.Z) * Rotations.Rad2Deg);
}
