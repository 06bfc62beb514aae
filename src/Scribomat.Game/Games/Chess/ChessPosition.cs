namespace Scribomat.Game.Games.Chess;

/// <summary>
/// A chess position: the 64 squares (0 = a8 ... 63 = h1), the side to move, the counters from which castling
/// rights follow, the en-passant state and the moves made, with making and taking back of moves.
/// Piece codes: 0 empty, 1 pawn, 2 rook, 3 knight, 4 bishop, 5 queen, 6 king; negative for Black.
/// One position belongs to one thread at a time; <see cref="Copy"/> gives another thread its own.
/// </summary>
public sealed partial class ChessPosition
{
    public static readonly sbyte[] startSquares =
    [
        -2, -3, -4, -5, -6, -4, -3, -2,
        -1, -1, -1, -1, -1, -1, -1, -1,
        0, 0, 0, 0, 0, 0, 0, 0,
        0, 0, 0, 0, 0, 0, 0, 0,
        0, 0, 0, 0, 0, 0, 0, 0,
        0, 0, 0, 0, 0, 0, 0, 0,
        1, 1, 1, 1, 1, 1, 1, 1,
        2, 3, 4, 5, 6, 4, 3, 2,
    ];

    public sbyte[] squares;

    /// <summary>Moves made, oldest first; owns the move objects handed to <see cref="DoMove"/>.</summary>
    public List<ChessMove> moveHistory;

    /// <summary>Number of <see cref="DoMove"/> calls on this object, search moves included.</summary>
    public int makeCount;

    /// <summary>Number of <see cref="UndoMove"/> calls that found a move to take back.</summary>
    public int unmakeCount;

    public bool whiteCastled;
    public bool blackCastled;

    /// <summary>Square a pawn may capture onto en passant and the pawn it removes; rewritten by every generation.</summary>
    public byte enPassantSquare = SquareNames.NoSquare;
    public byte enPassantVictim = SquareNames.NoSquare;

    public bool whiteToMove = true;
    public byte whiteRookA1Moves;
    public byte whiteRookH1Moves;
    public byte blackRookA8Moves;
    public byte blackRookH8Moves;
    public byte whiteKingMoves;
    public byte blackKingMoves;

    public ChessPosition()
    {
        squares = (sbyte[])startSquares.Clone();
        moveHistory = [];
    }

    /// <summary>An independent copy: same squares, counters, flags and history (with copied move objects).</summary>
    public ChessPosition Copy()
    {
        var copy = new ChessPosition
        {
            squares = (sbyte[])squares.Clone(),
            moveHistory = new List<ChessMove>(moveHistory.Count + 16),
            makeCount = makeCount,
            unmakeCount = unmakeCount,
            whiteCastled = whiteCastled,
            blackCastled = blackCastled,
            enPassantSquare = enPassantSquare,
            enPassantVictim = enPassantVictim,
            whiteToMove = whiteToMove,
            whiteRookA1Moves = whiteRookA1Moves,
            whiteRookH1Moves = whiteRookH1Moves,
            blackRookA8Moves = blackRookA8Moves,
            blackRookH8Moves = blackRookH8Moves,
            whiteKingMoves = whiteKingMoves,
            blackKingMoves = blackKingMoves,
        };
        foreach (var move in moveHistory)
            copy.moveHistory.Add(move.Copy());
        return copy;
    }

    /// <summary>Makes a move; the move object goes into the history and gets its captured and promoted fields.</summary>
    public void DoMove(ChessMove move)
    {
        moveHistory.Add(move);
        makeCount++;
        if (move.to == SquareNames.NoSquare)
            return;

        int from = move.from, to = move.to;
        var sq = squares;
        move.captured = sq[to];
        sq[to] = sq[from];
        sq[from] = 0;

        move.promoted = false;
        if (to <= 7 && sq[to] == 1)
        {
            move.promoted = true;
            move.promotedPawn = 1;
            sq[to] = 5;
        }
        else if (to > 55 && sq[to] == -1)
        {
            move.promoted = true;
            move.promotedPawn = -1;
            sq[to] = -5;
        }

        if (move is CastlingMove castling)
        {
            sq[castling.rookTo] = sq[castling.rookFrom];
            sq[castling.rookFrom] = 0;
            if (whiteToMove)
            {
                castling.castledBefore = whiteCastled;
                whiteCastled = true;
            }
            else
            {
                castling.castledBefore = blackCastled;
                blackCastled = true;
            }
        }
        else if (move is EnPassantMove enPassant)
        {
            move.captured = sq[enPassant.victimSquare];
            sq[enPassant.victimSquare] = 0;
        }

        CountMove(sq[to], from, 1);
        whiteToMove = !whiteToMove;
    }

    /// <summary>Takes back the last move of the history; nothing when the history is empty.</summary>
    public void UndoMove()
    {
        int last = moveHistory.Count - 1;
        if (last < 0)
            return;
        unmakeCount++;
        var move = moveHistory[last];
        if (move.to == SquareNames.NoSquare)
        {
            // The null move did not toggle the side to move, so taking it back does not either.
            moveHistory.RemoveAt(last);
            return;
        }

        int from = move.from, to = move.to;
        var sq = squares;
        sq[from] = sq[to];
        if (move is EnPassantMove enPassant)
        {
            sq[enPassant.victimSquare] = move.captured;
            sq[to] = 0;
        }
        else
        {
            sq[to] = move.captured;
        }

        if (move.promoted)
            sq[from] = move.promotedPawn;

        CountMove(sq[from], from, -1);

        if (move is CastlingMove castling)
        {
            sq[castling.rookFrom] = sq[castling.rookTo];
            sq[castling.rookTo] = 0;
            if (whiteToMove)
                blackCastled = castling.castledBefore;
            else
                whiteCastled = castling.castledBefore;
        }

        moveHistory.RemoveAt(last);
        whiteToMove = !whiteToMove;
    }

    /// <summary>Counts a king's move, or a rook's from its corner, made (+1) or taken back (−1).</summary>
    private void CountMove(int moved, int from, int delta)
    {
        if (moved == -2 && from == 0) blackRookA8Moves = (byte)(blackRookA8Moves + delta);
        else if (moved == -2 && from == 7) blackRookH8Moves = (byte)(blackRookH8Moves + delta);
        else if (moved == 2 && from == 56) whiteRookA1Moves = (byte)(whiteRookA1Moves + delta);
        else if (moved == 2 && from == 63) whiteRookH1Moves = (byte)(whiteRookH1Moves + delta);

        if (moved == 6) whiteKingMoves = (byte)(whiteKingMoves + delta);
        else if (moved == -6) blackKingMoves = (byte)(blackKingMoves + delta);
    }
}
