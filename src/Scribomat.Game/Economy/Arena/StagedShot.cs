using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Economy.Arena;

/// <summary>How the staged duels make a shot: a copy of the template at the start point, grown or shrunk on every axis, sent at the target.</summary>
public static class StagedShot
{
    public const float Strong = 8f;
    public const float Weak = -1f;

    public static SceneObject? Fire(World world, string template, Transform? from, Transform? to, float grow)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (from == null || !world.Templates.Contains(template)) return null;
        var shot = world.Instantiate(template, from.Position, from.Rotation);
        shot.Transform.LocalScale += new Vector3(grow);
        if (shot.GetComponent<DuelShot>() is { } flight) flight.target = to;
        return shot;
    }
}
