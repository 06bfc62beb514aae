using System.Globalization;

namespace Scribomat.Game.Games.Chess;

/// <summary>
/// Move generation. The generator is partial on purpose: it keeps pinned pieces on their line, keeps the king off
/// squares that enemy pieces (not pawns) reach and answers single and double checks, and leaves the rest to the
/// search, which sees a capturable king through the king's value.
/// </summary>
public sealed partial class ChessPosition
{
    /// <summary>Target lists by key: piece code then square, e.g. "512" a queen on 12, "-148" a black pawn on 48.</summary>
    public static readonly Dictionary<string, PieceReach> reachTable = [];

    // The same entries as reachTable, by kind (0 white pawn, 1 black pawn, 2..6 rook..king) and square.
    private static readonly PieceReach[] ReachByKind = new PieceReach[7 * 64];

    private readonly GeneratedMoveList ownMoves = new();
    private readonly GeneratedMoveList opponentMoves = new();

    static ChessPosition() => BuildReachTable();

    private static void BuildReachTable()
    {
        for (int s = 0; s < 64; s++)
        {
            AddReach(5, s, ReachBuilder.QueenTargets(s));
            AddReach(2, s, ReachBuilder.RookTargets(s));
            AddReach(4, s, ReachBuilder.BishopTargets(s));
            AddReach(3, s, ReachBuilder.KnightTargets(s));
            AddReach(6, s, ReachBuilder.KingTargets(s));
            AddReach(1, s, ReachBuilder.PawnTargets(s, true));
            AddReach(-1, s, ReachBuilder.PawnTargets(s, false));
        }
    }

    private static void AddReach(int piece, int square, List<int> targets)
    {
        var reach = new PieceReach(targets, square, piece);
        reachTable[piece.ToString(CultureInfo.InvariantCulture) + square.ToString(CultureInfo.InvariantCulture)] = reach;
        ReachByKind[KindIndex(piece) * 64 + square] = reach;
    }

    private static int KindIndex(int code) => code switch
    {
        1 => 0,
        -1 => 1,
        < 0 => -code,
        _ => code,
    };

    /// <summary>The target list for a piece code on a square; Black's pieces other than pawns share White's lists.</summary>
    public static PieceReach ReachOf(int code, int square) => ReachByKind[KindIndex(code) * 64 + square];

    /// <summary>The moves of the given side, highest ordering score first; only the null move when there are none.</summary>
    public List<ChessMove> GenerateMoves(bool white)
    {
        Generate(white, sort: true);
        return ownMoves.ToMoves();
    }

    /// <summary>The generated moves less the king moves that <see cref="IsKingSafeMove"/> rejects; empty when none is left.</summary>
    public List<ChessMove> LegalMoves(bool white)
    {
        var moves = GenerateMoves(white);
        for (int i = moves.Count - 1; i >= 0; i--)
        {
            if (!IsKingSafeMove(moves[i]))
                moves.RemoveAt(i);
        }

        return moves;
    }

    /// <summary>
    /// False for the null move, true for any move of a piece other than a king; for a king move, whether no enemy
    /// move ends on the king's new square once it is made.
    /// </summary>
    public bool IsKingSafeMove(ChessMove move)
    {
        if (move.IsNullMove || move.from >= 64)
            return false;
        int mover = squares[move.from];
        if (mover is not (6 or -6))
            return true;
        DoMove(move);
        Generate(white: mover < 0, sort: false);
        UndoMove();
        var replies = ownMoves.items;
        for (int i = 0; i < ownMoves.count; i++)
        {
            if (replies[i].to == move.to)
                return false;
        }

        return true;
    }

    /// <summary>Whether some generated move of the other side ends on a square holding a king.</summary>
    public bool IsInCheck(bool white)
    {
        Generate(!white, sort: false);
        var moves = ownMoves.items;
        for (int i = 0; i < ownMoves.count; i++)
        {
            int to = moves[i].to;
            if (to < 64 && squares[to] is 6 or -6)
                return true;
        }
        return false;
    }

    /// <summary>The moves of the piece standing on the reach's origin square.</summary>
    public List<ChessMove> MovesFromReach(PieceReach reach)
    {
        var list = new GeneratedMoveList();
        AddMovesFromReach(reach, list);
        return list.ToMoves();
    }

    /// <summary>The squares of the sliding reach's ray through the square, from next to the origin to the edge.</summary>
    public static List<sbyte> RayThrough(PieceReach reach, int square)
    {
        var result = new List<sbyte>();
        if (reach.IsSlidingList && reach.TryFindRay(square, out int start, out int end))
        {
            for (int k = start; k < end; k++)
                result.Add(reach.targets[k]);
        }

        return result;
    }

    /// <summary>The reach's entries from the marker ending the previous ray (or the start) up to, not including, the square.</summary>
    public static List<sbyte> RayUpTo(PieceReach reach, int square)
    {
        var result = new List<sbyte>();
        int at = square < 0 ? -1 : Array.IndexOf(reach.targets, (sbyte)square);
        if (at < 0)
            return result;
        int start = at - 1;
        while (start >= 0 && reach.targets[start] != PieceReach.EndOfRay)
            start--;
        for (int k = Math.Max(start, 0); k < at; k++)
            result.Add(reach.targets[k]);
        return result;
    }

    /// <summary>The checker's square and, for a sliding checker, the squares between it and the king it checks.</summary>
    public List<sbyte> CheckBlockSquares(ChessMove checker)
    {
        var result = new List<sbyte> { (sbyte)checker.from };
        if (checker.from < 64 && squares[checker.from] is 2 or -2 or 4 or -4 or 5 or -5)
            result.AddRange(RayUpTo(ReachOf(Math.Abs(squares[checker.from]), checker.from), checker.to));
        return result;
    }

    private ulong CheckBlockMask(int from, int to)
    {
        ulong mask = 1UL << from;
        int code = squares[from];
        if (code is 2 or -2 or 4 or -4 or 5 or -5)
        {
            var reach = ReachOf(Math.Abs(code), from);
            int at = Array.IndexOf(reach.targets, (sbyte)to);
            for (int k = at - 1; k >= 0 && reach.targets[k] != PieceReach.EndOfRay; k--)
                mask |= 1UL << reach.targets[k];
        }
        return mask;
    }

    private void AddMovesFromReach(PieceReach reach, GeneratedMoveList list)
    {
        var sq = squares;
        int origin = reach.originSquare;
        bool moverWhite = sq[origin] > 0;
        bool captureOk = !reach.IsPawnList, quietOk = true, rayOpen = true;
        bool kingOrKnight = reach.IsKingOrKnightList;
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
            if (quietOk && !rayOpen)
                continue;

            int c = sq[t];
            if (quietOk && c == 0)
            {
                list.Add(origin, t, reach.targetGains[k]);
            }
            else if (c != 0 && (c > 0) != moverWhite)
            {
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
        var sq = squares;

        // En passant onto the square passed over by a pawn's double step, whichever side asks.
        enPassantSquare = enPassantVictim = SquareNames.NoSquare;
        if (moveHistory.Count > 0)
        {
            var last = moveHistory[^1];
            if (last.to < 64 && sq[last.to] is 1 or -1 && Math.Abs(last.from - last.to) == 16)
            {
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
                AddMovesFromReach(ReachOf(code, s), (code > 0) == white ? own : opponent);
        }

        bool kingSide = false, queenSide = false;
        if (white)
        {
            if (whiteKingMoves == 0 && !whiteCastled)
            {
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
                if (checkers++ == 0)
                {
                    checkerFrom = oFrom;
                    checkerTo = oTo;
                }
                kingSide = queenSide = false;
                continue;
            }
            if (target != 0 && capturer is 2 or -2 or 4 or -4 or 5 or -5)
                RestrictPinnedPiece(white, ownKing, oFrom, oTo);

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
            own.SortHighestFirst();

        // King filter: off squares that an enemy piece other than a pawn reaches.
        var items = own.items;
        int kept = 0;
        for (int i = 0; i < own.count; i++)
        {
            if (!(sq[items[i].from] is 6 or -6 && (reachedByPieces & (1UL << items[i].to)) != 0))
                items[kept++] = items[i];
        }
        own.count = kept;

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
        var sq = squares;
        var reach = ReachOf(sq[sliderFrom], sliderFrom);
        if (!reach.TryFindRay(capturedAt, out int start, out int end))
            return;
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
            if ((ray & (1UL << m.from)) == 0 || (ray & (1UL << m.to)) != 0 || m.to == sliderFrom)
                items[left++] = m;
        }
        own.count = left;
    }
}
