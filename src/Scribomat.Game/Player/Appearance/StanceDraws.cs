using Scribomat.Engine.Core;

namespace Scribomat.Game.Player.Appearance;

/// <summary>The stances' own draws, so that making a figure never shifts the world's other random draws (looks, coins).</summary>
public sealed class StanceDraws : WorldSystem
{
    private readonly Random random = new(LookAnimator.IdleSetCount);

    public int Next(int count) => random.Next(count);
}
