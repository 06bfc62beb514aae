using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Monsters;

/// <summary>The snake's body: knows its mover and does nothing itself.</summary>
public sealed class DungeonMasterSnakeBody : Component
{
    public SnakeAI? snake;

    public void toimii()
    {
    }
}
