using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Player;

/// <summary>Pointer positions of the touch widgets are measured with y up, as touch screens report them.</summary>
internal static class ScreenPoints
{
    public static Vector2 YUp(World world, Vector2 topLeft) => new(topLeft.X, world.Screen.Height - topLeft.Y);
}
