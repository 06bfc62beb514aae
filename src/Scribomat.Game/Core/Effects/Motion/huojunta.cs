/*
 * Lowers an angle by 0.04 each physics step and sets X and Y from it and the position held at
 * Start, leaving Z alone.
 */
using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Motion;

/// <summary>A hanging sign that sways on a small circle around where it started.</summary>
public sealed class huojunta : Component
{
    public float Step;
    public float Offset;
    public float OffsetX;
    public Vector3 InitialPosition;

    protected override void Start()
    {
        InitialPosition = Transform.Position;
        OffsetX = Transform.Position.X + Transform.LocalScale.X;
    }

    protected override void FixedUpdate()
    {
        Step -= 0.04f;
        if (Step > 999999f) Step = 0.1f;
        var p = Transform.Position;
        // The radius is 1/18, and Offset and OffsetX shift the centre by an eighteenth: OffsetX 9
        // gives 0.5.
        p.Y = InitialPosition.Y + (Offset + MathF.Cos(Step)) / 18f;
        Transform.Position = p;
        p.X = InitialPosition.X + (MathF.Sin(Step) + OffsetX) / 18f;
        Transform.Position = p;
    }
}
