namespace Scribomat.Game.Writing;

/// <summary>Coins paid for the position a posted score reached: ten Fibonacci numbers, largest first, else 40.</summary>
public static class PositionCoins
{
    private static readonly int[] Top = [10946, 6765, 4181, 2584, 1597, 987, 610, 377, 233, 144];

    public const int Otherwise = 40;

    public static int For(int position) => position is >= 1 and <= 10 ? Top[position - 1] : Otherwise;

    /// <summary>The older posting road: the top ten as above, beyond it 1 coin for the sentence levels and none for the rest.</summary>
    public static int ForPostingScene(int position, int level) =>
        position switch
        {
            >= 1 and <= 10 => Top[position - 1],
            > 10 => level <= 2999 ? 1 : 0,
            _ => 0,
        };
}
