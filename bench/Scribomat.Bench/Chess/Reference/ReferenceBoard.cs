/*
 * Plays, takes back, generates and scores moves on a private copy of a chess position. DoMove and
 * UndoMove work as a stack over moveHistory: what a move overwrites is stored in the move object
 * itself, so moves must come back in reverse order. GenerateMoves lists the moves of both sides
 * into two reused buffers, reads checks, pins and reached squares from the opponent's, and filters
 * the side's own by them. Evaluate scores the board from a prebuilt table and the castling state.
 * The buffers and en passant fields are shared state, so one board serves one thread.
 */
using Scribomat.Game.Games.Chess;

namespace Scribomat.Bench.Chess.Reference;

/// <summary>
/// The engine's board as it first was, frozen for the engine benchmark's reference: the same squares, counters,
/// rules, generator and evaluation as the game's <see cref="ChessPosition"/>, written as they were before the
/// search was made faster.
/// </summary>
internal sealed class ReferenceBoard
{
    /// <summary>
    /// Refilled by each Generate call; callers get ChessMove objects made from it, so a deeper
    /// search can generate again while they loop over their own list.
    /// </summary>
    private readonly ReferenceMoveList ownMoves = new();
    private readonly ReferenceMoveList opponentMoves = new();

    /// <summary>
    /// Index 0 is a8, 7 is h8, 56 is a1 and 63 is h1. Codes are 1 pawn, 2 rook, 3 knight, 4 bishop,
    /// 5 queen and 6 king, positive for White, negative for Black, 0 for empty.
    /// </summary>
    public sbyte[] squares;
    public List<ChessMove> moveHistory;
    public int makeCount;
    public int unmakeCount;
    public bool whiteCastled;
    public bool blackCastled;
    /// <summary>
    /// Worked out afresh by Generate from the last move of the history; DoMove and UndoMove leave
    /// it alone, so it holds only for the position last generated.
    /// </summary>
    public byte enPassantSquare = SquareNames.NoSquare;
    public byte enPassantVictim = SquareNames.NoSquare;
    public bool whiteToMove;
    /// <summary>
    /// These count moves away from a home square and are counted down again by UndoMove, so zero
    /// means the piece has not moved. A flag could not be restored that simply.
    /// </summary>
    public byte whiteRookA1Moves;
    public byte whiteRookH1Moves;
    public byte blackRookA8Moves;
    public byte blackRookH8Moves;
    public byte whiteKingMoves;
    public byte blackKingMoves;

    public ReferenceBoard(ChessPosition p)
    {
        // Works on a copy, so making moves here leaves the caller's position and its history as
        // they were.
        var copy = p.Copy();
        squares = copy.squares;
        moveHistory = copy.moveHistory;
        whiteCastled = copy.whiteCastled;
        blackCastled = copy.blackCastled;
        whiteToMove = copy.whiteToMove;
        whiteRookA1Moves = copy.whiteRookA1Moves;
        whiteRookH1Moves = copy.whiteRookH1Moves;
        blackRookA8Moves = copy.blackRookA8Moves;
        blackRookH8Moves = copy.blackRookH8Moves;
        whiteKingMoves = copy.whiteKingMoves;
        blackKingMoves = copy.blackKingMoves;
    }

    public List<ChessMove> GenerateMoves(bool white)
    {
        Generate(white, sort: true);
        return ownMoves.ToMoves();
    }

    /// <summary>
    /// Finds the run of targets between two end markers that holds the square; start is inclusive,
    /// end exclusive. With targets 1, 2, EndOfRay, 8, 16 and square 8, start is 3 and end is 5.
    /// </summary>
    private static bool TryFindRay(PieceReach reach, int square, out int start, out int end)
    {
        var targets = reach.targets;
        int at = Array.IndexOf(targets, (sbyte)square);
        start = end = 0;
        if (at < 0 || square < 0)
            return false;
        start = at;
        while (start > 0 && targets[start - 1] != PieceReach.EndOfRay)
            start--;
        end = at;
        while (end < targets.Length && targets[end] != PieceReach.EndOfRay)
            end++;
        return true;
    }

    /// <summary>Makes a move; the move object goes into the history and gets its captured and promoted fields.</summary>
    public void DoMove(ChessMove move)
    {
        // Recorded before the null-move return, so that UndoMove has an entry to remove for a null
        // move too.
        moveHistory.Add(move);
        makeCount++;
        if (move.to == SquareNames.NoSquare)
            return;

        int from = move.from, to = move.to;
        var sq = squares;
        move.captured = sq[to];
        sq[to] = sq[from];
        sq[from] = 0;

        // Cleared each time because the same move object can be made again, and UndoMove trusts
        // this field.
        move.promoted = false;
        // A pawn reaching the far rank always becomes a queen: White's on squares 0 to 7, Black's
        // on 56 to 63.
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
            // The king has already moved as an ordinary piece; only the rook is left. The side to
            // move is still the castling side here, as it changes at the end.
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
            // The target square was empty, so the capture noted above was 0; the pawn taken stands
            // on another square.
            move.captured = sq[enPassant.victimSquare];
            sq[enPassant.victimSquare] = 0;
        }

        // Castling raises the king's counter but not the rook's, since only the piece on the
        // move's target square is looked at.
        int moved = sq[to];
        if (moved == -2 && from == 0) blackRookA8Moves++;
        else if (moved == -2 && from == 7) blackRookH8Moves++;
        else if (moved == 2 && from == 56) whiteRookA1Moves++;
        else if (moved == 2 && from == 63) whiteRookH1Moves++;

        if (moved == 6) whiteKingMoves++;
        else if (moved == -6) blackKingMoves++;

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
        // The captured pawn goes back to its own square, and the target square becomes empty
        // again.
        if (move is EnPassantMove enPassant)
        {
            sq[enPassant.victimSquare] = move.captured;
            sq[to] = 0;
        }
        else
        {
            sq[to] = move.captured;
        }

        // The piece copied back is the queen, so the pawn is put in its place.
        if (move.promoted)
            sq[from] = move.promotedPawn;

        int moved = sq[from];
        if (moved == -2 && from == 0) blackRookA8Moves--;
        else if (moved == -2 && from == 7) blackRookH8Moves--;
        else if (moved == 2 && from == 56) whiteRookA1Moves--;
        else if (moved == 2 && from == 63) whiteRookH1Moves--;

        if (moved == 6) whiteKingMoves--;
        else if (moved == -6) blackKingMoves--;

        if (move is CastlingMove castling)
        {
            sq[castling.rookFrom] = sq[castling.rookTo];
            sq[castling.rookTo] = 0;
            // The side to move has not been switched back yet, so White to move means that Black
            // castled.
            if (whiteToMove)
                blackCastled = castling.castledBefore;
            else
                whiteCastled = castling.castledBefore;
        }

        moveHistory.RemoveAt(last);
        whiteToMove = !whiteToMove;
    }
    // Material plus square bonus of each code (index code + 6) on each square, signed for the colour.
    private static readonly int[] PieceSquareValue = BuildPieceSquareValues();

    /// <summary>
    /// Builds 13 rows of 64 squares, one row for each code from -6 to 6. Row 6, the empty square,
    /// stays 0, so Evaluate can add up all squares without a test.
    /// </summary>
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
    public int Evaluate()
    {
        int sum = 0;
        var sq = squares;
        var values = PieceSquareValue;
        // A white rook (2) on a1 (56) reads entry (2 + 6) * 64 + 56 = 568. A positive sum favours
        // White.
        for (int i = 0; i < 64; i++)
            sum += values[(sq[i] + 6) * 64 + i];

        // A side that has castled gets the 85 instead of the wing bonuses, which come to at most
        // 15 + 22 = 37.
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
    /// <summary>
    /// Gives the squares where a move can answer a single check: the checker's own and, for a rook,
    /// bishop or queen, those between it and the king. A rook on 0 checking a king on 3 gives
    /// squares 2, 1 and 0, mask 7.
    /// </summary>
    private ulong CheckBlockMask(int from, int to)
    {
        ulong mask = 1UL << from;
        int code = squares[from];
        if (code is 2 or -2 or 4 or -4 or 5 or -5)
        {
            var reach = ChessPosition.ReachOf(Math.Abs(code), from);
            int at = Array.IndexOf(reach.targets, (sbyte)to);
            // Steps back from the king towards the slider, as a ray lists its squares outwards
            // from the piece; the marker ends the previous ray.
            for (int k = at - 1; k >= 0 && reach.targets[k] != PieceReach.EndOfRay; k--)
                mask |= 1UL << reach.targets[k];
        }
        return mask;
    }

    private void AddMovesFromReach(PieceReach reach, ReferenceMoveList list)
    {
        var sq = squares;
        int origin = reach.originSquare;
        bool moverWhite = sq[origin] > 0;
        // A pawn starts with quiet moves only, and the CapturesFollow marker in its targets
        // switches it to captures only. Other pieces may do both throughout.
        bool captureOk = reach.piece is not (1 or -1), quietOk = true, rayOpen = true;
        // Each king or knight target stands alone, so an occupied one must not block the next.
        bool kingOrKnight = reach.piece is 6 or 3;
        var targets = reach.targets;
        for (int k = 0; k < targets.Length; k++)
        {
            int t = targets[k];
            if (kingOrKnight)
                rayOpen = true;
            if (t == PieceReach.EndOfRay)
            {
                rayOpen = true;
                continue;
            }
            if (t == PieceReach.CapturesFollow)
            {
                captureOk = true;
                quietOk = false;
                continue;
            }
            // Applies only while quiet moves are allowed: a pawn blocked straight ahead can still
            // capture sideways.
            if (quietOk && !rayOpen)
                continue;

            int c = sq[t];
            if (quietOk && c == 0)
            {
                list.Add(origin, t, reach.targetGains[k]);
            }
            else if (c != 0 && (c > 0) != moverWhite)
            {
                // Taking a king is listed as well, because Generate recognises a check by such an
                // entry in the opponent's list.
                if (captureOk)
                    list.Add(origin, t, c is 6 or -6 ? 50 : 127);
                else
                    captureOk = false;
                rayOpen = false;
            }
            else if (captureOk && !quietOk && c == 0 && t == enPassantSquare)
            {
                list.Add(origin, t, 127, ReferenceMove.EnPassant, enPassantVictim);
            }
            else if (c != 0)
            {
                rayOpen = false;
            }
        }
    }

    /// <summary>Fills <see cref="ownMoves"/> with the side's generated moves (steps in the order the game relies on).</summary>
    private void Generate(bool white, bool sort)
    {
        var sq = squares;

        // En passant onto the square passed over by a pawn's double step, whichever side asks.
        enPassantSquare = enPassantVictim = SquareNames.NoSquare;
        if (moveHistory.Count > 0)
        {
            var last = moveHistory[^1];
            if (last.to < 64 && sq[last.to] is 1 or -1 && Math.Abs(last.from - last.to) == 16)
            {
                // The square halfway along the double step: e2-e4 is 52 to 36 and gives 52 - 8 =
                // 44 (e3); e7-e5 is 12 to 28 and gives 12 + 16 - 8 = 20 (e6).
                enPassantSquare = (byte)(last.from + (last.to < 32 ? 16 : 0) - 8);
                enPassantVictim = last.to;
            }
        }

        var own = ownMoves;
        var opponent = opponentMoves;
        own.count = 0;
        opponent.count = 0;
        for (int s = 0; s < 64; s++)
        {
            int code = sq[s];
            if (code != 0)
                AddMovesFromReach(ChessPosition.ReachOf(code, s), (code > 0) == white ? own : opponent);
        }

        bool kingSide = false, queenSide = false;
        if (white)
        {
            if (whiteKingMoves == 0 && !whiteCastled)
            {
                // The rook's presence is tested besides its counter, because a rook captured at
                // home never raised that counter.
                kingSide = whiteRookH1Moves == 0 && sq[63] == 2 && sq[61] == 0 && sq[62] == 0;
                queenSide = whiteRookA1Moves == 0 && sq[56] == 2 && sq[57] == 0 && sq[58] == 0 && sq[59] == 0;
            }
        }
        else if (blackKingMoves == 0 && !blackCastled)
        {
            kingSide = blackRookH8Moves == 0 && sq[7] == -2 && sq[5] == 0 && sq[6] == 0;
            queenSide = blackRookA8Moves == 0 && sq[0] == -2 && sq[1] == 0 && sq[2] == 0 && sq[3] == 0;
        }

        int ownKing = white ? 6 : -6;
        int checkers = 0, checkerFrom = 0, checkerTo = 0;
        ulong reachedByPieces = 0;
        var opp = opponent.items;
        for (int i = 0; i < opponent.count; i++)
        {
            int oFrom = opp[i].from, oTo = opp[i].to;
            int capturer = sq[oFrom];
            if (capturer is not (1 or -1))
                reachedByPieces |= 1UL << oTo;

            int target = sq[oTo];
            if (target is 6 or -6)
            {
                // Only the first checker is remembered; with two or more, no single capture or
                // block can answer, so its squares are not needed.
                if (checkers++ == 0)
                {
                    checkerFrom = oFrom;
                    checkerTo = oTo;
                }
                kingSide = queenSide = false;
                continue;
            }
            // Each enemy slider that can take one of the side's pieces may be pinning it to the
            // king. This filters the own list during the loop, before castling moves are added.
            if (target != 0 && capturer is 2 or -2 or 4 or -4 or 5 or -5)
                RestrictPinnedPiece(white, ownKing, oFrom, oTo);

            if (white)
            {
                // Castling is barred when the king's path or target is reached: 61 and 62, or 59
                // and 58. Square 57 is not tested, as only the rook crosses it.
                if (oTo is 61 or 62) kingSide = false;
                if (oTo is 58 or 59) queenSide = false;
            }
            else
            {
                if (oTo is 5 or 6) kingSide = false;
                if (oTo is 2 or 3) queenSide = false;
            }
        }

        if (white)
        {
            // The last two numbers are the rook's start and target squares.
            if (queenSide) own.Add(60, 58, CastlingMove.Score, ReferenceMove.Castling, 56, 59);
            if (kingSide) own.Add(60, 62, CastlingMove.Score, ReferenceMove.Castling, 63, 61);
        }
        else
        {
            if (queenSide) own.Add(4, 2, CastlingMove.Score, ReferenceMove.Castling, 0, 3);
            if (kingSide) own.Add(4, 6, CastlingMove.Score, ReferenceMove.Castling, 7, 5);
        }

        if (sort)
            own.SortHighestFirst();

        // King filter: off squares that an enemy piece other than a pawn reaches.
        var items = own.items;
        // Compacts the buffer in place: kept never passes i, so nothing unread is overwritten and
        // the sorted order survives.
        int kept = 0;
        for (int i = 0; i < own.count; i++)
        {
            if (!(sq[items[i].from] is 6 or -6 && (reachedByPieces & (1UL << items[i].to)) != 0))
                items[kept++] = items[i];
        }
        own.count = kept;

        // A null move stands for having no move, so a caller gets an entry to search even then.
        if (own.count == 0)
            own.Add(SquareNames.NoSquare, SquareNames.NoSquare, 0, ReferenceMove.Null);

        if (checkers > 0)
        {
            // One checker: answers are king moves, the capture and the squares between. More: king moves only.
            ulong allowed = checkers == 1 ? CheckBlockMask(checkerFrom, checkerTo) : 0;
            items = own.items;
            kept = 0;
            for (int i = 0; i < own.count; i++)
            {
                ref var m = ref items[i];
                // The null move is tested first, so its target, which is no square, is not used in
                // the shift. King moves pass because the king filter has already dealt with them.
                if (m.kind == ReferenceMove.Null || (allowed & (1UL << m.to)) != 0 || sq[m.from] is 6 or -6)
                    items[kept++] = m;
            }
            own.count = kept;
            if (own.count == 0)
                own.Add(SquareNames.NoSquare, SquareNames.NoSquare, 0, ReferenceMove.Null);
        }
    }

    /// <summary>
    /// Pin test for an enemy slider capturing one of the side's pieces: when the side's king stands further along the
    /// same ray with no other piece of the side before it, the captured piece may only move along the ray's squares
    /// before the king or capture the slider. Enemy pieces on the way are not counted.
    /// </summary>
    private void RestrictPinnedPiece(bool white, int ownKing, int sliderFrom, int capturedAt)
    {
        var sq = squares;
        var reach = ChessPosition.ReachOf(sq[sliderFrom], sliderFrom);
        if (!TryFindRay(reach, capturedAt, out int start, out int end))
            return;
        // The captured piece is itself counted, so exactly 1 means it stands alone between slider
        // and king; with two, either may leave without opening the ray.
        int count = 0;
        bool kingMet = false;
        ulong ray = 0;
        for (int k = start; k < end; k++)
        {
            int t = reach.targets[k];
            int c = sq[t];
            if (c == ownKing)
            {
                kingMet = true;
                break;
            }
            if (c != 0 && (c > 0) == white)
                count++;
            ray |= 1UL << t;
        }
        if (!kingMet || count != 1)
            return;
        var own = ownMoves;
        var items = own.items;
        int left = 0;
        for (int i = 0; i < own.count; i++)
        {
            ref var m = ref items[i];
            // Keeps moves of pieces off the ray, moves along it and the slider's capture. With a
            // black rook on 4, a white king on 60 and a white knight on 36, all the knight's moves
            // go; a white rook there keeps 12 to 52 and the capture on 4.
            if ((ray & (1UL << m.from)) == 0 || (ray & (1UL << m.to)) != 0 || m.to == sliderFrom)
                items[left++] = m;
        }
        own.count = left;
    }
}
