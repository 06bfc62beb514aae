/*
 * While the player's body stays in the trigger, the stored sealed-dungeon key is raised to 2 and
 * the hub rebuilds its list and announces the task.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Quests;

/// <summary>At the sealed dungeon's portal: standing before it gives the task to go in.</summary>
public sealed class SealedCastleObjectives : Component
{
    public const int AtThePortal = 2;
    public const string Notice = "New objective!\n<color='#F9EED2FF'>ENTER THE SEALED DUNGEON</color>";

    protected override void OnTriggerStay(Collider other)
    {
        // The stay callback repeats; once the key holds 2, later calls end here.
        if (other.SceneObject.Name != BodyNames.Player || World.DeviceStore.GetInt(QuestKeys.ObjectiveSealed) >= AtThePortal) return;
        World.DeviceStore.SetInt(QuestKeys.ObjectiveSealed, AtThePortal);
        objectives.Find(World)?.ONCE(Notice);
    }
}
