using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Motion;

/// <summary>
/// The floating rule shared by floating books, fragments and the wizard: while levitating, every physics step
/// lifts the object to its start height plus |amplitude × sin(t × verticalSpeed)|, so it never sinks below it.
/// </summary>
public abstract class Levitation : Component
{
    public bool Levitate;
    public float verticalSpeed;
    public float amplitude;

    protected Vector3 startPosition;
    protected Vector3 currentPosition;

    /// <summary>The t of the rule.</summary>
    protected abstract float LevitationTime { get; }

    /// <summary>Runs before each levitating step; may end the levitation.</summary>
    protected virtual void BeforeStep() { }

    protected override void FixedUpdate()
    {
        if (!Levitate) return;
        BeforeStep();
        if (!Levitate) return;
        currentPosition.Y = startPosition.Y + MathF.Abs(amplitude * MathF.Sin(LevitationTime * verticalSpeed));
        Transform.LocalPosition = currentPosition;
    }

    /// <summary>Takes the local position as where the float starts.</summary>
    protected void HoldStart()
    {
        startPosition = Transform.LocalPosition;
        currentPosition = startPosition;
    }
}
