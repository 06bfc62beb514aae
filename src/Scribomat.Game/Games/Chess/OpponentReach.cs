namespace Scribomat.Game.Games.Chess;

/// <summary>What the other side's generated moves reach, gathered without listing them.</summary>
internal struct OpponentReach
{
    /// <summary>Targets of moves by pieces other than pawns.</summary>
    public ulong byPieces;

    /// <summary>Targets of every move.</summary>
    public ulong all;

    /// <summary>Moves onto the side's king; the first one's squares.</summary>
    public int checkers;
    public int checkerFrom;
    public int checkerTo;

    public void Check(int from, int to)
    {
        if (checkers++ == 0)
        {
            checkerFrom = from;
            checkerTo = to;
        }
    }
}
