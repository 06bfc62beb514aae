/*
 * Works out where a piece could go from a square by board geometry alone, without looking at which
 * squares are occupied. Moves are index steps: -8 goes one rank towards rank 8 and 1 goes one file
 * to the right. Queen, rook and bishop share one ray walker, while king, knight and pawn have
 * their own rules. Ray and pawn lists mix squares with markers from PieceReach, so a reader must
 * test for those before using an entry as a square.
 */
namespace Scribomat.Game.Games.Chess;

/// <summary>Builds the target lists of <see cref="PieceReach"/> for each piece kind and square.</summary>
public static class ReachBuilder
{
    public static readonly int[] QueenDirections = [-9, -8, -7, -1, 1, 7, 8, 9];
    public static readonly int[] RookDirections = [-8, -1, 1, 8];
    public static readonly int[] BishopDirections = [-9, -7, 7, 9];

    /// <summary>
    /// Each jump is split into single steps because CrossesEdge judges one step at a time. From b1
    /// (57), the path -1, -1, -8 stops at a1, whereas adding -10 at once would land on h3 (47).
    /// </summary>
    private static readonly int[][] KnightPaths =
    [
        [-8, -8, -1], [-8, -8, 1], [-1, -1, -8], [-1, -1, 8],
        [8, 8, 1], [8, 8, -1], [1, 1, -8], [1, 1, 8],
    ];

    /// <summary>
    /// Every direction ends with EndOfRay, even one without squares. A rook on a8 gives two bare
    /// markers, then 1 to 7 and a marker, then 8 to 56 and a marker.
    /// </summary>
    public static List<int> SlidingTargets(int[] directions, int s)
    {
        var result = new List<int>();
        foreach (int d in directions)
        {
            if (!SquareNames.CrossesEdge(s, d))
            {
                for (int t = s + d; t is >= 0 and <= 63; t += d)
                {
                    result.Add(t);
                    // The edge square itself is a target, so it is added before this test; going
                    // on from h8 (7) by 1 would wrap to a7 (8).
                    if (SquareNames.CrossesEdge(t, d))
                        break;
                }
            }
            result.Add(PieceReach.EndOfRay);
        }
        return result;
    }

    public static List<int> QueenTargets(int s) => SlidingTargets(QueenDirections, s);

    public static List<int> RookTargets(int s) => SlidingTargets(RookDirections, s);

    public static List<int> BishopTargets(int s) => SlidingTargets(BishopDirections, s);

    /// <summary>
    /// Holds squares only, with no markers, and leaves castling out.
    /// </summary>
    public static List<int> KingTargets(int s)
    {
        var result = new List<int>();
        foreach (int d in QueenDirections)
        {
            if (s + d is >= 0 and <= 63 && !SquareNames.CrossesEdge(s, d))
                result.Add(s + d);
        }

        return result;
    }

    public static List<int> KnightTargets(int s)
    {
        var result = new List<int>();
        foreach (var path in KnightPaths)
        {
            int t = s;
            bool complete = true;
            foreach (int step in path)
            {
                if (SquareNames.CrossesEdge(t, step) || t + step is < 0 or > 63)
                {
                    complete = false;
                    break;
                }
                t += step;
            }
            if (complete)
                result.Add(t);
        }
        return result;
    }

    /// <summary>
    /// The order carries meaning: pushes, then CapturesFollow, then captures. White on e2 (52)
    /// gives 44, 36, EndOfRay, CapturesFollow, 45, 43; on e3 (44) it gives 36, CapturesFollow, 37,
    /// 35, with no EndOfRay.
    /// </summary>
    public static List<int> PawnTargets(int s, bool white)
    {
        var result = new List<int>();
        int forward = white ? -8 : 8;
        if (s + forward is >= 0 and <= 63)
            result.Add(s + forward);
        if ((white ? SquareNames.rank2 : SquareNames.rank7).Contains(s))
        {
            result.Add(white ? s - 16 : s + 16);
            result.Add(PieceReach.EndOfRay);
        }
        result.Add(PieceReach.CapturesFollow);
        int[] captureSteps = white ? [-7, -9] : [7, 9];
        foreach (int step in captureSteps)
        {
            if (s + step is >= 0 and <= 63 && !SquareNames.CrossesEdge(s, step))
                result.Add(s + step);
        }

        return result;
    }
}
