using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Economy.Arena;

/// <summary>The portal's information zone: tells of the Sealed Dungeon until the player has gone through.</summary>
public sealed class ARENAmenuTeleport : ArenaInfoZone
{
    protected override void Start() => showInfo = World.DeviceStore.GetInt(QuestKeys.ObjectiveSealed) < 3;
}
