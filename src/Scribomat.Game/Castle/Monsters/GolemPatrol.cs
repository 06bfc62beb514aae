using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Monsters;

/// <summary>Walks the golem to and fro along its points, turning to face where it goes.</summary>
public sealed class GolemPatrol : Component
{
    public Vector3[] points = [];
    public float speed = 2.2f;
    private int next;

    protected override void Update()
    {
        if (points.Length == 0) return;
        var to = points[next] - Transform.Position;
        to.Y = 0;
        float step = speed * Time.DeltaTime;
        if (to.Length() <= step)
        {
            next = (next + 1) % points.Length;
            return;
        }
        var dir = Vector3.Normalize(to);
        Transform.Position += dir * step;
        Transform.Rotation = Rotations.LookRotation(dir);
    }
}
