using Scribomat.Engine.Core;

namespace Scribomat.Game.Writing.Boards;

/// <summary>On the sign's animated plate: its flip clip ends in an event that shows the next name.</summary>
public sealed class AnimTick : Component
{
    public void SeuraavaNimi() => Leaderboard.instance?.SeuraavaNimi();
}
