namespace Scribomat.Game.Games.Chess;

/// <summary>
/// The precomputed targets of one piece kind on one square: target squares, with −1 ending a ray and
/// −2 marking where a pawn's captures begin.
/// </summary>
public sealed class PieceReach
{
    public const sbyte EndOfRay = -1;
    public const sbyte CapturesFollow = -2;

    public readonly byte originSquare;
    public readonly sbyte[] targets;

    /// <summary>1 white pawn, −1 black pawn, 2 rook, 3 knight, 4 bishop, 5 queen, 6 king.</summary>
    public readonly sbyte piece;

    /// <summary>The ordering gain of each entry of <see cref="targets"/>; 0 for markers.</summary>
    public readonly sbyte[] targetGains;

    public PieceReach(IEnumerable<int> targetList, int square, int piece)
    {
        originSquare = (byte)square;
        this.piece = (sbyte)piece;
        targets = targetList.Select(t => (sbyte)t).ToArray();
        targetGains = new sbyte[targets.Length];
        for (int k = 0; k < targets.Length; k++)
            targetGains[k] = GainOf(targets[k]);
        rayEnds = new byte[targets.Length];
        for (int k = targets.Length - 1, end = targets.Length; k >= 0; k--)
        {
            if (targets[k] == EndOfRay)
                end = k;
            rayEnds[k] = (byte)end;
        }
        capturesAt = Array.IndexOf(targets, CapturesFollow);
    }

    /// <summary>For each entry of <see cref="targets"/>, the index of the marker ending its ray (or the length).</summary>
    internal readonly byte[] rayEnds;

    /// <summary>The index of <see cref="CapturesFollow"/> in a pawn's list; −1 in the others.</summary>
    internal readonly int capturesAt;

    internal bool IsPawnList => piece is 1 or -1;

    internal bool IsKingOrKnightList => piece is 6 or 3;

    internal bool IsSlidingList => piece is 2 or 4 or 5;

    /// <summary>The ordering gain of a quiet move from the origin to the target, from the square tables.</summary>
    public sbyte GainOf(int target)
    {
        if (target < 0)
            return 0;
        int origin = originSquare;
        return piece switch
        {
            1 or -1 => (sbyte)(PieceSquareTables.pawnTable[target] - PieceSquareTables.pawnTable[origin]),
            2 => (sbyte)(PieceSquareTables.rookTable[target] - PieceSquareTables.rookTable[origin]),
            3 => (sbyte)(PieceSquareTables.knightTable[target] - PieceSquareTables.knightTable[origin]),
            4 => (sbyte)(PieceSquareTables.bishopTable[target] - PieceSquareTables.bishopTable[origin]),
            // The queen's gain reads the bishop table's corner, not the target: all its quiet moves from one
            // square are ordered alike.
            5 => (sbyte)(PieceSquareTables.bishopTable[0] - PieceSquareTables.bishopTable[origin]),
            _ => 0,
        };
    }

    /// <summary>Index range [start, end) of the ray of <see cref="targets"/> holding the square, or false.</summary>
    internal bool TryFindRay(int square, out int start, out int end)
    {
        int at = Array.IndexOf(targets, (sbyte)square);
        start = end = 0;
        if (at < 0 || square < 0)
            return false;
        start = at;
        while (start > 0 && targets[start - 1] != EndOfRay)
            start--;
        end = rayEnds[at];
        return true;
    }
}
