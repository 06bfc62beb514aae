using System.Numerics;

namespace Scribomat.Game.Player.Broom;

/// <summary>
/// The push of one frame of flight as amounts along the camera's forward and right and the rig's own up; the race rig
/// climbs and dives harder and, without a stick, keeps on forward.
/// </summary>
public static class BroomForces
{
    public const float Brake = -2f;
    public const float BoostPush = 5f;
    public const float RacePush = 2f;
    public const float Climb = 1f;
    public const float RaceClimb = 2.4f;

    /// <summary>(forward, right, up).</summary>
    public static Vector3 Of(BroomInput input, bool race, bool roomControls)
    {
        float forward = 0f, right = 0f, up = 0f;
        if (roomControls)
        {
            var scale = race ? 2f : 1f;
            forward += input.Stick.Y * scale;
            right += input.Stick.X * scale;
        }
        else if (race)
        {
            forward += RacePush;
        }

        if (input.Brake) forward += Brake;
        if (input.Rise) up += race ? RaceClimb : Climb;
        if (input.Sink) up -= race ? RaceClimb : Climb;
        if (input.Boost) forward += BoostPush;
        return new Vector3(forward, right, up);
    }
}
