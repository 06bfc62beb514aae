/*
 * Swaps the player's objects for the game-over ones on the first contact with a body of either
 * accepted name, then posts an event.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Castle.Monsters;

/// <summary>A slammed slab's volume: the player caught under it sees the game-over screen, once.</summary>
public sealed class GrimWallTrigger : Component
{
    public const int CaughtEvent = 275;

    public SceneObject? pelaajaJutut, GOscreen, GameOverScreen;
    public bool caught;

    /// <summary>
    /// Reacting to stay rather than enter also covers a body already inside the volume; caught
    /// turns the repeated calls into no-ops.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (caught || other.SceneObject.Name is not (BodyNames.Player or BodyNames.PlayerCat)) return;
        caught = true;
        pelaajaJutut?.SetActive(false);
        GOscreen?.SetActive(true);
        GameOverScreen?.SetActive(true);
        Gamevents.Find(World)?.postEventID(CaughtEvent);
    }
}
