using System.Numerics;

namespace Scribomat.Desktop.Drawing;

/// <summary>Engine values to Raylib's.</summary>
internal static class Convert
{
    public static Raylib_cs.Color ToRaylib(Scribomat.Engine.Rendering.Color c) => new(
        (byte)Math.Clamp(MathF.Round(c.R * 255f), 0, 255),
        (byte)Math.Clamp(MathF.Round(c.G * 255f), 0, 255),
        (byte)Math.Clamp(MathF.Round(c.B * 255f), 0, 255),
        (byte)Math.Clamp(MathF.Round(c.A * 255f), 0, 255));

    /// <summary>
    /// Raylib takes matrices for column vectors; the engine's System.Numerics matrices are for row vectors.
    /// </summary>
    public static Matrix4x4 ToRaylib(Matrix4x4 m) => Matrix4x4.Transpose(m);

    public static Vector3 ToVector3(Scribomat.Engine.Rendering.Color c) => new(c.R, c.G, c.B);
}
