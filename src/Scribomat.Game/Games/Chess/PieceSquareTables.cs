/*
 * Gives the chess code its material values and, for the bishop, rook, knight and pawn, a bonus for
 * the square a piece stands on. Both use thousandths of a pawn, so a table entry and a piece value
 * can be added directly. The tables read like a diagram seen from White's side, with rank 8 in the
 * first row.
 */
namespace Scribomat.Game.Games.Chess;

/// <summary>
/// Square bonuses in thousandths of a pawn, indexed by square (0 = a8 ... 63 = h1). Both colours read the same
/// entry for the same square: the tables are not mirrored for Black.
/// </summary>
public static class PieceSquareTables
{
    public static readonly sbyte[] bishopTable =
    [
        -20, 0, 0, 0, 0, 0, 0, -20,
        0, 22, 5, 5, 5, 5, 22, 0,
        10, 0, 12, 15, 15, 12, 5, 10,
        5, 10, 12, 25, 25, 12, 10, 5,
        5, 10, 12, 25, 25, 12, 10, 5,
        10, 5, 12, 12, 15, 12, 5, 10,
        0, 22, 5, 5, 5, 5, 22, 0,
        -20, 0, 0, -10, 0, -10, 0, -20,
    ];

    public static readonly sbyte[] rookTable =
    [
        0, 5, 15, 18, 18, 15, 5, 0,
        0, 0, 0, 0, 0, 0, 0, 0,
        0, 0, 0, 0, 0, 0, 0, 0,
        0, 0, 0, 0, 0, 0, 0, 0,
        0, 0, 0, 0, 0, 0, 0, 0,
        0, 0, 0, 0, 0, 0, 0, 0,
        0, 0, 0, 0, 0, 0, 0, 0,
        0, 5, 7, 18, 18, 7, 5, 0,
    ];

    public static readonly sbyte[] knightTable =
    [
        0, -5, 0, 0, 0, 0, -5, 0,
        0, 0, 0, 5, 5, 0, 0, 0,
        0, 5, 25, 15, 15, 25, 5, 0,
        0, 5, 15, 30, 30, 15, 5, 0,
        0, 5, 15, 30, 30, 15, 5, 0,
        0, 5, 15, 15, 15, 15, 5, 0,
        0, 0, 0, 5, 5, 0, 0, 0,
        0, -5, 0, 0, 0, 0, -5, 0,
    ];

    /// <summary>
    /// The square index picks the entry: e5 is 28, row 3 and column 4, which gives 23, while e4 is
    /// 36 and gives 22.
    /// </summary>
    public static readonly sbyte[] pawnTable =
    [
        0, 0, 0, 0, 0, 0, 0, 0,
        0, 0, 0, 0, 0, 0, 0, 0,
        3, 3, 5, 5, 5, 5, 3, 3,
        0, 3, 12, 15, 23, 12, 5, 0,
        0, 0, 15, 15, 22, 12, 7, 0,
        5, 5, 15, 15, 15, 15, 5, 5,
        0, 0, 0, 0, 0, 0, 0, 0,
        0, 0, 0, 0, 0, 0, 0, 0,
    ];

    public const int PawnValue = 1000;
    public const int KnightValue = 3000;
    public const int BishopValue = 3050;
    public const int RookValue = 5000;
    public const int QueenValue = 9000;
    /// <summary>
    /// Outweighs the rest of a starting side, which adds up to 39100.
    /// </summary>
    public const int KingValue = 50000;
}
