using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;

namespace Scribomat.Game.Player.TapWalk;

/// <summary>The tower's tap-to-walk, and its buttons that walk the player to a chosen place.</summary>
public sealed class NavigointiTornissa : TapWalker
{
    protected override Vector3? Target(RaycastHit hit)
    {
        if (hit.Collider.IsTrigger) return null;
        World.Log.Write(hit.SceneObject.Name);
        return hit.Point;
    }

    protected override void Tapped(int count)
    {
        if (count == 1) World.Log.Write("Single");
        else if (count == 2) World.Log.Write("Double");
    }

    /// <summary>A button's place: the walk goes there, turning the player along the way.</summary>
    public void siirryTahan(SceneObject place)
    {
        ArgumentNullException.ThrowIfNull(place);
        pysahdy();
        WalkTo(place.Transform.Position);
    }
}
