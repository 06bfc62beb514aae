using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Player;

/// <summary>Whether the game's own keys may act now: not while a text field takes the typing or an overlay holds the player.</summary>
public static class GameKeys
{
    public static bool Free(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.GetSystem<CanvasSystem>().FocusedInput is null && !world.GetSystem<PlayerHold>().Held;
    }
}
