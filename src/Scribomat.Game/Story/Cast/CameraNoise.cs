using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Story.Cast;

/// <summary>
/// A hand-held shake on a camera: smooth noise on its local position and turn around where it was put, scaled by
/// <see cref="AmplitudeGain"/> and sped by <see cref="FrequencyGain"/>; a gain of 0 holds the camera still.
/// </summary>
public sealed class CameraNoise : Component
{
    public float AmplitudeGain = 1f;
    public float FrequencyGain = 1f;
    public float PositionAmplitude = 0.04f;
    public float AngleAmplitude = 0.8f;

    private Vector3 basePosition;
    private Quaternion baseRotation = Quaternion.Identity;
    private float phase;

    protected override void Awake()
    {
        basePosition = Transform.LocalPosition;
        baseRotation = Transform.LocalRotation;
    }

    protected override void LateUpdate()
    {
        phase += Time.DeltaTime * Math.Max(0f, FrequencyGain);
        float a = Math.Max(0f, AmplitudeGain);
        var shake = new Vector3(Wave(phase, 1.3f, 0.7f), Wave(phase, 1.7f, 2.1f), Wave(phase, 0.9f, 4.3f));
        Transform.LocalPosition = basePosition + shake * PositionAmplitude * a;
        var turn = Rotations.FromEuler(Wave(phase, 1.1f, 5.2f) * AngleAmplitude * a, Wave(phase, 0.8f, 3.3f) * AngleAmplitude * a, 0f);
        Transform.LocalRotation = baseRotation * turn;
    }

    /// <summary>Two sines of unrelated speeds, between -1 and 1: smooth and never quite repeating.</summary>
    private static float Wave(float t, float speed, float offset) =>
        0.6f * MathF.Sin(t * speed * 2.1f + offset) + 0.4f * MathF.Sin(t * speed * 5.3f + offset * 1.7f);
}
