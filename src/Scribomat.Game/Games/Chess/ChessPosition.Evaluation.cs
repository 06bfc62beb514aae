namespace Scribomat.Game.Games.Chess;

/// <summary>The static score of a position in thousandths of a pawn, White positive.</summary>
public sealed partial class ChessPosition
{
    // Material plus square bonus of each code (index code + 6) on each square, signed for the colour.
    private static readonly int[] PieceSquareValue = BuildPieceSquareValues();

    private static int[] BuildPieceSquareValues()
    {
        var values = new int[13 * 64];
        for (int i = 0; i < 64; i++)
        {
            int[] white =
            [
                0,
                PieceSquareTables.PawnValue + PieceSquareTables.pawnTable[i],
                PieceSquareTables.RookValue + PieceSquareTables.rookTable[i],
                PieceSquareTables.KnightValue + PieceSquareTables.knightTable[i],
                PieceSquareTables.BishopValue + PieceSquareTables.bishopTable[i],
                PieceSquareTables.QueenValue,
                PieceSquareTables.KingValue,
            ];
            for (int kind = 1; kind <= 6; kind++)
            {
                values[(6 + kind) * 64 + i] = white[kind];
                values[(6 - kind) * 64 + i] = -white[kind];
            }
        }
        return values;
    }

    /// <summary>Material, square bonuses, the castling wings each side keeps and the castled bonus.</summary>
    public int Evaluate() => SquaresScore() + CastlingScore();

    private int SquaresScore()
    {
        int sum = 0;
        var sq = squares;
        var values = PieceSquareValue;
        for (int i = 0; i < 64; i++)
            sum += values[(sq[i] + 6) * 64 + i];
        return sum;
    }

    private int CastlingScore()
    {
        int sum = 0;
        bool whiteKeeps = whiteKingMoves == 0 && !whiteCastled;
        bool blackKeeps = blackKingMoves == 0 && !blackCastled;
        if (whiteKeeps && whiteRookA1Moves == 0) sum += 15;
        if (blackKeeps && blackRookA8Moves == 0) sum -= 15;
        if (whiteKeeps && whiteRookH1Moves == 0) sum += 22;
        if (blackKeeps && blackRookH8Moves == 0) sum -= 22;
        if (whiteCastled) sum += 85;
        if (blackCastled) sum -= 85;
        return sum;
    }
}
