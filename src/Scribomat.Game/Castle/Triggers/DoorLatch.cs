
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Triggers;

/// <summary>
/// Once a door of the open scene has sent the player on its way, other door presses wait for the next scene:
/// a second press while the load runs would start a second load.
/// </summary>
public sealed class DoorLatch : WorldSystem
{
    public bool Leaving { get; private set; }

    public void Leave() => Leaving = true;

    /// <summary>The way out was called off (a cancelled preload): the scene's doors work again.</summary>
    public void Stay() => Leaving = false;

    public override void OnSceneLoaded(string name) => Leaving = false;
}
