using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.SealedDungeon;

/// <summary>Marks the level scene of the Sealed Dungeon.</summary>
public sealed class EndlessDungeon : Component
{
}
