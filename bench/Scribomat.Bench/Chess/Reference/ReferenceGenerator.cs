/*
 * Lists one side's chess moves on a shared ChessPosition by also listing the other side's moves on
 * the same board. GenerateMoves runs Generate, which fills both buffers through AddMovesFromReach
 * and then reads the enemy's buffer for checks, pins, lost castling and squares closed to the
 * king. RestrictPinnedPiece and CheckBlockMask supply the limits for pins and checks, and
 * SortHighestFirst orders the side's buffer before the last filters, which keep that order. The
 * buffers and en passant fields are overwritten by each generation, so calls on one instance must
 * not overlap.
 */
using Scribomat.Game.Games.Chess;

namespace Scribomat.Bench.Chess.Reference;

/// <summary>
/// The move generator as it first was, frozen for the engine benchmark's reference: it lists the other side's moves
/// too and sorts by insertion, on the squares, counters and history of a <see cref="ChessPosition"/>, which makes
/// and takes back the moves and evaluates as it always did.
/// </summary>
internal sealed class ReferenceGenerator(ChessPosition position)
{
    /// <summary>
    /// Generate resets count but leaves old entries in the arrays, so only indexes below count mean
    /// anything.
    /// </summary>
    private readonly GeneratedMoveList ownMoves = new();
    private readonly GeneratedMoveList opponentMoves = new();
    /// <summary>
    /// Generate must set this pair before AddMovesFromReach compares pawn capture targets with it;
    /// NoSquare in both means the last move was no double step.
    /// </summary>
    private byte enPassantSquare = SquareNames.NoSquare;
    private byte enPassantVictim = SquareNames.NoSquare;

    /// <summary>
    /// Positive codes are white, negative ones black and 0 is empty; squares run from 0 on black's
    /// back rank to 63 on white's.
    /// </summary>
    private sbyte[] Squares => position.squares;

    public List<ChessMove> GenerateMoves(bool white)
    {
        Generate(white, sort: true);
        return ownMoves.ToMoves();
    }

    /// <summary>
    /// Sorts upward without passing equals, then reverses, so equal scores come out last generated
    /// first: 5, 127 (a), 127 (b) becomes b, a, 5. Another sort would have to keep this tie order
    /// to give the same list.
    /// </summary>
    private static void SortHighestFirst(GeneratedMoveList list)
    {
        var a = list.items;
        for (int i = 1; i < list.count; i++)
        {
            var item = a[i];
            int j = i - 1;
            while (j >= 0 && a[j].score > item.score)
            {
                a[j + 1] = a[j];
                j--;
            }
            a[j + 1] = item;
        }
        Array.Reverse(a, 0, list.count);
    }

    /// <summary>
    /// Widens from the square's own entry to the EndOfRay markers on either side; start is
    /// inclusive and end exclusive.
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

    private ulong CheckBlockMask(int from, int to)
    {
        ulong mask = 1UL << from;
        int code = Squares[from];
        if (code is 2 or -2 or 4 or -4 or 5 or -5)
        {
            var reach = ChessPosition.ReachOf(Math.Abs(code), from);
            int at = Array.IndexOf(reach.targets, (sbyte)to);
            // Targets run outward from the piece, so this walks back from the king towards the
            // checker: a rook on 0 checking a king on 3 adds 2 and 1 to the rook's own square. For
            // other codes capturing the checker is the only answer in the mask.
            for (int k = at - 1; k >= 0 && reach.targets[k] != PieceReach.EndOfRay; k--)
                mask |= 1UL << reach.targets[k];
        }
        return mask;
    }

    private void AddMovesFromReach(PieceReach reach, GeneratedMoveList list)
    {
        var sq = Squares;
        int origin = reach.originSquare;
        bool moverWhite = sq[origin] > 0;
        // A pawn begins with quiet steps only, until the CapturesFollow marker in its reach swaps
        // them for captures; other pieces may do both from the start.
        bool captureOk = reach.piece is not (1 or -1), quietOk = true, rayOpen = true;
        bool kingOrKnight = reach.piece is 6 or 3;
        var targets = reach.targets;
        for (int k = 0; k < targets.Length; k++)
        {
            int t = targets[k];
            // For codes 6 and 3 each target stands alone, so an occupied square must not close the
            // next one.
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
            // A blocked first step also rules out a pawn's double step. Once captures follow,
            // quietOk is false and each capture target is tested whatever blocked the steps.
            if (quietOk && !rayOpen)
                continue;

            int c = sq[t];
            if (quietOk && c == 0)
            {
                list.Add(origin, t, reach.targetGains[k]);
            }
            else if (c != 0 && (c > 0) != moverWhite)
            {
                // Captures of a king are listed as well, because Generate recognises check by
                // finding one among the enemy's moves.
                if (captureOk)
                    list.Add(origin, t, c is 6 or -6 ? 50 : 127);
                else
                    captureOk = false;
                rayOpen = false;
            }
            else if (captureOk && !quietOk && c == 0 && t == enPassantSquare)
            {
                list.Add(origin, t, 127, GeneratedMove.EnPassant, enPassantVictim);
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
        var sq = Squares;

        // En passant onto the square passed over by a pawn's double step, whichever side asks.
        enPassantSquare = enPassantVictim = SquareNames.NoSquare;
        if (position.moveHistory.Count > 0)
        {
            var last = position.moveHistory[^1];
            // The range test comes first so that a move without a real target square never indexes
            // the board.
            if (last.to < 64 && sq[last.to] is 1 or -1 && Math.Abs(last.from - last.to) == 16)
            {
                // The square passed over lies midway: black's 12 to 28 gives 12 + 16 - 8 = 20, and
                // white's 52 to 36 gives 52 - 8 = 44.
                enPassantSquare = (byte)(last.from + (last.to < 32 ? 16 : 0) - 8);
                enPassantVictim = last.to;
            }
        }

        var own = ownMoves;
        var opponent = opponentMoves;
        own.count = 0;
        opponent.count = 0;
        // The side's own buffer must be complete before the enemy moves are read below, since pins
        // remove entries from it.
        for (int s = 0; s < 64; s++)
        {
            int code = sq[s];
            if (code != 0)
                AddMovesFromReach(ChessPosition.ReachOf(code, s), (code > 0) == white ? own : opponent);
        }

        bool kingSide = false, queenSide = false;
        if (white)
        {
            if (position.whiteKingMoves == 0 && !position.whiteCastled)
            {
                kingSide = position.whiteRookH1Moves == 0 && sq[63] == 2 && sq[61] == 0 && sq[62] == 0;
                queenSide = position.whiteRookA1Moves == 0 && sq[56] == 2 && sq[57] == 0 && sq[58] == 0 && sq[59] == 0;
            }
        }
        else if (position.blackKingMoves == 0 && !position.blackCastled)
        {
            kingSide = position.blackRookH8Moves == 0 && sq[7] == -2 && sq[5] == 0 && sq[6] == 0;
            queenSide = position.blackRookA8Moves == 0 && sq[0] == -2 && sq[1] == 0 && sq[2] == 0 && sq[3] == 0;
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
                // Only the first checker's squares are kept, as two or more leave king moves only
                // and need no mask.
                if (checkers++ == 0)
                {
                    checkerFrom = oFrom;
                    checkerTo = oTo;
                }
                kingSide = queenSide = false;
                continue;
            }
            // A non-empty target of an enemy move holds one of the side's own pieces, which may be
            // shielding the king from this slider.
            if (target != 0 && capturer is 2 or -2 or 4 or -4 or 5 or -5)
                RestrictPinnedPiece(white, ownKing, oFrom, oTo);

            // An enemy move landing where the king passes or arrives cancels that castling. Square
            // 57 or 1 must be empty for the rook but is not tested here, as the king does not
            // cross it.
            if (white)
            {
                if (oTo is 61 or 62) kingSide = false;
                if (oTo is 58 or 59) queenSide = false;
            }
            else
            {
                if (oTo is 5 or 6) kingSide = false;
                if (oTo is 2 or 3) queenSide = false;
            }
        }

        // Castling waits until the enemy moves have been read, because any of them may have
        // cleared its flags.
        if (white)
        {
            if (queenSide) own.Add(60, 58, CastlingMove.Score, GeneratedMove.Castling, 56, 59);
            if (kingSide) own.Add(60, 62, CastlingMove.Score, GeneratedMove.Castling, 63, 61);
        }
        else
        {
            if (queenSide) own.Add(4, 2, CastlingMove.Score, GeneratedMove.Castling, 0, 3);
            if (kingSide) own.Add(4, 6, CastlingMove.Score, GeneratedMove.Castling, 7, 5);
        }

        if (sort)
            SortHighestFirst(own);

        // King filter: off squares that an enemy piece other than a pawn reaches.
        var items = own.items;
        // Compacts in place: kept never runs ahead of i, so no unread entry is overwritten.
        int kept = 0;
        for (int i = 0; i < own.count; i++)
        {
            if (!(sq[items[i].from] is 6 or -6 && (reachedByPieces & (1UL << items[i].to)) != 0))
                items[kept++] = items[i];
        }
        own.count = kept;

        // A single Null entry stands for having no move, so the buffer is never handed on empty.
        if (own.count == 0)
            own.Add(SquareNames.NoSquare, SquareNames.NoSquare, 0, GeneratedMove.Null);

        if (checkers > 0)
        {
            // One checker: answers are king moves, the capture and the squares between. More: king moves only.
            ulong allowed = checkers == 1 ? CheckBlockMask(checkerFrom, checkerTo) : 0;
            items = own.items;
            kept = 0;
            for (int i = 0; i < own.count; i++)
            {
                ref var m = ref items[i];
                // The Null test must come first, so that its NoSquare values are not used to index
                // the board.
                if (m.kind == GeneratedMove.Null || (allowed & (1UL << m.to)) != 0 || sq[m.from] is 6 or -6)
                    items[kept++] = m;
            }
            own.count = kept;
            if (own.count == 0)
                own.Add(SquareNames.NoSquare, SquareNames.NoSquare, 0, GeneratedMove.Null);
        }
    }

    /// <summary>
    /// Pin test for an enemy slider capturing one of the side's pieces: when the side's king stands further along the
    /// same ray with no other piece of the side before it, the captured piece may only move along the ray's squares
    /// before the king or capture the slider. Enemy pieces on the way are not counted.
    /// </summary>
    private void RestrictPinnedPiece(bool white, int ownKing, int sliderFrom, int capturedAt)
    {
        var sq = Squares;
        var reach = ChessPosition.ReachOf(sq[sliderFrom], sliderFrom);
        if (!TryFindRay(reach, capturedAt, out int start, out int end))
            return;
        int count = 0;
        bool kingMet = false;
        ulong ray = 0;
        // Collects the squares from the slider's side up to, but not including, the king, counting
        // the side's pieces among them.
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
        // With two of the side's pieces before the king, either may leave and the other still
        // blocks, so nothing is restricted.
        if (!kingMet || count != 1)
            return;
        var own = ownMoves;
        var items = own.items;
        int left = 0;
        for (int i = 0; i < own.count; i++)
        {
            ref var m = ref items[i];
            // With an enemy rook on 0, a piece on 2 and the king on 4, the ray is 1, 2 and 3: the
            // piece keeps moves to 1, 3 or 0, and moves starting off the ray are untouched.
            if ((ray & (1UL << m.from)) == 0 || (ray & (1UL << m.to)) != 0 || m.to == sliderFrom)
                items[left++] = m;
        }
        own.count = left;
    }
}
