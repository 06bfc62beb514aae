/*
 * Moves its object in straight lines to random points around the starting position, resting after
 * each arrival.
 */
using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Monsters;

/// <summary>A harmless spider: it scuttles from spot to spot about where it was born, pausing between.</summary>
public sealed class SpiderWander : Component
{
    public float radius = 3f;
    public float speed = 1.2f;

    private Vector3 home;
    private Vector3 target;
    private float restUntil;

    protected override void Start()
    {
        home = Transform.Position;
        // Starting on its own target, the spider counts as arrived in its first update and draws a
        // real one.
        target = home;
    }

    protected override void Update()
    {
        if (Time.Time < restUntil) return;
        var to = target - Transform.Position;
        float step = speed * Time.DeltaTime;
        // Stopping within one step prevents overshooting and keeps a zero vector from reaching
        // Normalize.
        if (to.Length() <= step)
        {
            // The area is a level square, not a circle: with radius 3 a corner lies about 4.24
            // from home.
            target = home + new Vector3(World.Random.Range(-radius, radius), 0, World.Random.Range(-radius, radius));
            restUntil = Time.Time + World.Random.Range(0.3f, 1.5f);
            return;
        }
        var dir = Vector3.Normalize(to);
        Transform.Position += dir * step;
        Transform.Rotation = Rotations.LookRotation(dir);
    }
}
