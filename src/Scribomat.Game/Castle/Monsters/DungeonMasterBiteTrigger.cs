/*
 * Turns a touch of the jaws' trigger volume into a single forced change of scene. Enter and stay
 * contacts both pass through CanBite, and whichever acts first sets bitten, so later contacts are
 * ignored. With lopetaHeti set, entering loads the scene in the same call; otherwise the Bite
 * routine waits first.
 */
using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Routines;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Castle.Monsters;

/// <summary>The dungeon master's jaws: a bite ends the run and sends the player home to the sealed hallway.</summary>
public sealed class DungeonMasterBiteTrigger : Component
{
    public const int BiteEvent = 236;
    public const int AtOnceEvent = 237;
    public const float BiteDelay = 0.4f;
    public const int HomeRoom = 93;

    public bool lopetaHeti;
    public bool bitten;

    /// <summary>The monster whose jaws these are; a defeated one bites no more.</summary>
    public enemyState? monster;

    private static bool IsPlayer(Collider other) => other.SceneObject.Name is BodyNames.Player or BodyNames.Cat;

    /// <summary>
    /// A frozen monster still bites: only Defeated or an earlier bite rules it out. With no monster
    /// set, bitten alone decides.
    /// </summary>
    private bool CanBite => !bitten && (monster == null || monster.state != enemyState.Defeated);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsPlayer(other) || !CanBite) return;
        if (lopetaHeti)
        {
            Gamevents.Find(World)?.postEventID(AtOnceEvent);
            bitten = true;
            DungeonMasterEksitti();
            return;
        }
        StartBite();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (IsPlayer(other) && CanBite) StartBite();
    }

    private void StartBite()
    {
        Gamevents.Find(World)?.postEventID(BiteEvent);
        // Set before the wait, because stay contacts can go on arriving during those 0.4 seconds
        // and would each start another routine.
        bitten = true;
        StartRoutine(Bite());
    }

    private IEnumerator Bite()
    {
        yield return new WaitForSeconds(BiteDelay);
        DungeonMasterEksitti();
    }

    public void DungeonMasterEksitti()
    {
        World.DeviceStore.SetInt(TravelKeys.Room, HomeRoom);
        World.Scenes.LoadScene(CastleScenes.TheScribomatSH);
    }
}
