using Scribomat.Engine.Core;
using Scribomat.Game.Online.Presence;

namespace Scribomat.Game.Player.Wardrobe;

/// <summary>Sends the stored look through the own avatar, so the others see a new look without a reconnect.</summary>
public static class OwnLook
{
    public static void Send(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Find(AlykasHahmo.OwnName)?.GetComponent<AlykasHahmo>()?.SendOwnLook();
    }
}
