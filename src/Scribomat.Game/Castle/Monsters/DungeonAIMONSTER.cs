using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Monsters;

/// <summary>An older mover of the dungeon's monster, kept on its body; it does nothing.</summary>
public sealed class DungeonAIMONSTER : Component
{
}
