using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.ScreenFit;

/// <summary>The free-flying camera turn: yaw about up, then pitch about left, both in degrees.</summary>
public static class MouseLook
{
    public static Quaternion Turn(float yawDegrees, float pitchDegrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * Rotations.Deg2Rad) *
        Quaternion.CreateFromAxisAngle(-Vector3.UnitX, pitchDegrees * Rotations.Deg2Rad);

    /// <summary>Moves along the camera's forward by the vertical axis and its right by the horizontal axis.</summary>
    public static void Fly(Component camera, float scale)
    {
        var t = camera.Transform;
        t.Position += t.Forward * scale * camera.Input.GetAxis("Vertical");
        t.Position += t.Right * scale * camera.Input.GetAxis("Horizontal");
    }
}
