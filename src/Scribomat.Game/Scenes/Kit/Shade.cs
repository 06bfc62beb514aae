
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Scenes.Kit;

/// <summary>Lighter and darker tones of a colour for the blockout's details.</summary>
internal static class Shade
{
    public static Color Times(this Color c, float f) => new(Math.Clamp(c.R * f, 0f, 1f), Math.Clamp(c.G * f, 0f, 1f), Math.Clamp(c.B * f, 0f, 1f), c.A);
}
