using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;

namespace Scribomat.Game.Creatures;

/// <summary>The random places creatures walk to, and the one rule for "the agent has arrived".</summary>
public static class MeshPoints
{
    public static Vector3 InsideUnitSphere(GameRandom random)
    {
        ArgumentNullException.ThrowIfNull(random);
        while (true)
        {
            var v = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
            if (v.LengthSquared() <= 1f) return v;
        }
    }

    public static Vector2 InsideUnitCircle(GameRandom random)
    {
        ArgumentNullException.ThrowIfNull(random);
        while (true)
        {
            var v = new Vector2(random.Range(-1f, 1f), random.Range(-1f, 1f));
            if (v.LengthSquared() <= 1f) return v;
        }
    }

    /// <summary>A point between the radii a and b around the centre, at the centre's height.</summary>
    public static Vector3 Ring(GameRandom random, Vector3 centre, float a, float b)
    {
        var v = InsideUnitCircle(random) * (b - a);
        var u = v.Length() > 1e-5f ? Vector2.Normalize(v) : Vector2.Zero;
        return new Vector3(centre.X + v.X + u.X * a, centre.Y, centre.Z + v.Y + u.Y * a);
    }

    /// <summary>The walkable point nearest to a random point within the radius of the centre, if one lies within the radius.</summary>
    public static bool Near(GameRandom random, Vector3 centre, float radius, out Vector3 point)
    {
        var probe = centre + InsideUnitSphere(random) * radius;
        if (NavMesh.SamplePosition(probe, out var hit, radius) && float.IsFinite(hit.Position.X) && float.IsFinite(hit.Position.Z))
        {
            point = hit.Position;
            return true;
        }
        point = centre;
        return false;
    }

    /// <summary>No path pending, the end within the stopping distance, and no path left or standing still.</summary>
    public static bool Arrived(NavMeshAgent agent)
    {
        ArgumentNullException.ThrowIfNull(agent);
        if (agent.PathPending) return false;
        float left = agent.RemainingDistance;
        return float.IsFinite(left) && left <= agent.StoppingDistance && (!agent.HasPath || agent.Velocity == Vector3.Zero);
    }
}
