namespace Scribomat.Service.Chess;

/// <summary>
/// Where the pieces of a recorded game stand, from the start position and the moves posted so far, to tell
/// whether a posted move can follow them: it must leave a square that holds a piece of the side to move and
/// end on a square without one of that side's pieces. Castling moves its rook too, en passant takes the pawn
/// passed, and a pawn on the last rank is some other piece. Only the order is checked, not chess legality:
/// a record that is replayed in the wrong order, or a move posted twice, no longer fits the board.
/// </summary>
internal sealed class RecordedBoard
{
    private const sbyte Pawn = 1;
    private const sbyte King = 2;
    private const sbyte Other = 3;

    // Square a1 is 0, h8 is 63; white pieces are positive, black negative, an empty square 0.
    private readonly sbyte[] squares = new sbyte[64];
    private bool whiteToMove = true;

    public RecordedBoard()
    {
        sbyte[] back = [Other, Other, Other, Other, King, Other, Other, Other];
        for (var file = 0; file < 8; file++)
        {
            squares[file] = back[file];
            squares[8 + file] = Pawn;
            squares[48 + file] = -Pawn;
            squares[56 + file] = (sbyte)-back[file];
        }
    }

    /// <summary>Plays a move in the record's text form ("e2:e4") when it fits the board; false, changing nothing, when not.</summary>
    public bool TryPlay(string move)
    {
        if (!TryParse(move, out var from, out var to))
        {
            return false;
        }
        var piece = squares[from];
        var side = whiteToMove ? 1 : -1;
        if (piece * side <= 0 || squares[to] * side > 0)
        {
            return false;
        }
        var kind = Math.Abs(piece);
        if (kind == King && from == Start(side, 4) && Math.Abs(to - from) == 2)
        {
            var rookFrom = to > from ? from + 3 : from - 4;
            var rookTo = to > from ? from + 1 : from - 1;
            squares[rookTo] = squares[rookFrom];
            squares[rookFrom] = 0;
        }
        if (kind == Pawn && from % 8 != to % 8 && squares[to] == 0)
        {
            squares[(from / 8 * 8) + (to % 8)] = 0;
        }
        squares[to] = kind == Pawn && (to / 8 is 0 or 7) ? (sbyte)(Other * side) : piece;
        squares[from] = 0;
        whiteToMove = !whiteToMove;
        return true;
    }

    private static int Start(int side, int file) => side > 0 ? file : 56 + file;

    private static bool TryParse(string move, out int from, out int to)
    {
        from = to = 0;
        if (move.Length != 5 || move[2] != ':' || !TrySquare(move[0], move[1], out from) || !TrySquare(move[3], move[4], out to))
        {
            return false;
        }
        return from != to;
    }

    private static bool TrySquare(char file, char rank, out int square)
    {
        square = ((rank - '1') * 8) + (file - 'a');
        return file is >= 'a' and <= 'h' && rank is >= '1' and <= '8';
    }
}
