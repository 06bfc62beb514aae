using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Player.Broom;

/// <summary>
/// A floating chair: turned at random when made, it drifts along its direction on a wave of its own phase. The drift
/// was a step a frame; it is scaled to the frame's length as at 60 frames a second, so it floats alike at any rate.
/// </summary>
public sealed class BroomChair : Component
{
    public const float Step = 0.017f;

    /// <summary>Turned any way round, but tipped no further than a sitter could stay on.</summary>
    public const float MaxTilt = 25f;

    public Vector3 direction = new(0, 0.01f, 0);
    public float phase;

    protected override void Awake() =>
        Transform.Rotation = Rotations.FromEuler(World.Random.Range(-MaxTilt, MaxTilt), World.Random.Range(0f, 360f), World.Random.Range(-MaxTilt, MaxTilt));

    protected override void Start()
    {
        direction = direction.LengthSquared() > 0 ? Vector3.Normalize(direction) : Vector3.Zero;
        phase = World.Random.Range(0f, 400f);
    }

    protected override void Update() =>
        Transform.LocalPosition += direction * (MathF.Cos(Time.Time + phase) * Step * Time.DeltaTime * 60f);
}
