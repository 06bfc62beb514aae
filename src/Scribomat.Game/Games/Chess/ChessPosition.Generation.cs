using System.Numerics;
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
        Generate(white, sort: true, ownMoves);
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
        Generate(white: mover < 0, sort: false, ownMoves);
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
        Generate(!white, sort: false, ownMoves);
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
        var targets = reach.targets;
        var gains = reach.targetGains;
        switch (reach.piece)
        {
            case 3 or 6:
                for (int k = 0; k < targets.Length; k++)
                {
                    int t = targets[k], c = sq[t];
                    if (c == 0)
                        list.Add(origin, t, gains[k]);
                    else if ((c > 0) != moverWhite)
                        list.Add(origin, t, c is 6 or -6 ? 50 : 127);
                }
                break;

            case 1 or -1:
            {
                // Pushes up to the first occupied square, then captures, en passant among them.
                int captures = reach.capturesAt;
                for (int k = 0; k < captures; k++)
                {
                    int t = targets[k];
                    if (t == PieceReach.EndOfRay || sq[t] != 0)
                        break;
                    list.Add(origin, t, gains[k]);
                }
                for (int k = captures + 1; k < targets.Length; k++)
                {
                    int t = targets[k], c = sq[t];
                    if (c != 0)
                    {
                        if ((c > 0) != moverWhite)
                            list.Add(origin, t, c is 6 or -6 ? 50 : 127);
                    }
                    else if (t == enPassantSquare)
                    {
                        list.Add(origin, t, 127, GeneratedMove.EnPassant, enPassantVictim);
                    }
                }
                break;
            }

            default:
            {
                // Each ray up to its first occupied square, which is taken when it holds an enemy.
                var rayEnds = reach.rayEnds;
                for (int k = 0; k < targets.Length; k++)
                {
                    int t = targets[k];
                    if (t == PieceReach.EndOfRay)
                        continue;
                    int c = sq[t];
                    if (c == 0)
                    {
                        list.Add(origin, t, gains[k]);
                        continue;
                    }
                    if ((c > 0) != moverWhite)
                        list.Add(origin, t, c is 6 or -6 ? 50 : 127);
                    k = rayEnds[k];
                }
                break;
            }
        }
    }

    /// <summary>
    /// Adds to reached the moves the other side's piece on the reach's origin would generate (by the rules of
    /// <see cref="AddMovesFromReach"/>), and restricts the side's pieces its slider pins.
    /// </summary>
    private void AddOpponentReach(PieceReach reach, bool white, int ownKing, GeneratedMoveList own, ref OpponentReach reached)
    {
        var sq = squares;
        int origin = reach.originSquare;
        var targets = reach.targets;
        switch (reach.piece)
        {
            case 3 or 6:
                for (int k = 0; k < targets.Length; k++)
                {
                    int t = targets[k], c = sq[t];
                    if (c != 0 && (c > 0) != white)
                        continue;
                    reached.byPieces |= 1UL << t;
                    reached.all |= 1UL << t;
                    if (c is 6 or -6)
                        reached.Check(origin, t);
                }
                break;

            case 1 or -1:
            {
                int captures = reach.capturesAt;
                for (int k = 0; k < captures; k++)
                {
                    int t = targets[k];
                    if (t == PieceReach.EndOfRay || sq[t] != 0)
                        break;
                    reached.all |= 1UL << t;
                }
                for (int k = captures + 1; k < targets.Length; k++)
                {
                    int t = targets[k], c = sq[t];
                    if (c != 0 ? (c > 0) == white : t == enPassantSquare)
                    {
                        reached.all |= 1UL << t;
                        if (c is 6 or -6)
                            reached.Check(origin, t);
                    }
                }
                break;
            }

            default:
            {
                var rayEnds = reach.rayEnds;
                int rayStart = 0;
                for (int k = 0; k < targets.Length; k++)
                {
                    int t = targets[k];
                    if (t == PieceReach.EndOfRay)
                    {
                        rayStart = k + 1;
                        continue;
                    }
                    int c = sq[t];
                    if (c == 0 || (c > 0) == white)
                    {
                        reached.byPieces |= 1UL << t;
                        reached.all |= 1UL << t;
                    }
                    if (c == 0)
                        continue;
                    if ((c > 0) == white)
                    {
                        if (c is 6 or -6)
                            reached.Check(origin, t);
                        else
                            RestrictPinnedPiece(white, ownKing, reach, rayStart, rayEnds[k], own);
                    }
                    k = rayEnds[k];
                    rayStart = k + 1;
                }
                break;
            }
        }
    }

    /// <summary>Fills own with the side's generated moves (steps in the order the game relies on).</summary>
    internal void Generate(bool white, bool sort, GeneratedMoveList own)
    {
        var sq = squares;

        // En passant onto the square passed over by a pawn's double step, whichever side asks.
        enPassantSquare = enPassantVictim = SquareNames.NoSquare;
        int lastFrom = -1, lastTo = SquareNames.NoSquare;
        if (searchDepth > 0)
        {
            ref var made = ref searchStack[searchDepth - 1];
            (lastFrom, lastTo) = (made.move.from, made.move.to);
        }
        else if (moveHistory.Count > 0)
        {
            var last = moveHistory[^1];
            (lastFrom, lastTo) = (last.from, last.to);
        }
        if (lastTo < 64 && sq[lastTo] is 1 or -1 && Math.Abs(lastFrom - lastTo) == 16)
        {
            enPassantSquare = (byte)(lastFrom + (lastTo < 32 ? 16 : 0) - 8);
            enPassantVictim = (byte)lastTo;
        }

        var (whiteSquares, blackSquares) = Occupied();
        own.count = 0;
        for (ulong b = white ? whiteSquares : blackSquares; b != 0; b &= b - 1)
        {
            int s = BitOperations.TrailingZeroCount(b);
            AddMovesFromReach(ReachOf(sq[s], s), own);
        }

        // The other side's moves are only looked at: for checks, pins, guarded squares and castling paths.
        int ownKing = white ? 6 : -6;
        var reached = default(OpponentReach);
        for (ulong b = white ? blackSquares : whiteSquares; b != 0; b &= b - 1)
        {
            int s = BitOperations.TrailingZeroCount(b);
            AddOpponentReach(ReachOf(sq[s], s), white, ownKing, own, ref reached);
        }

        bool kingSide = false, queenSide = false;
        if (reached.checkers == 0)
        {
            if (white)
            {
                if (whiteKingMoves == 0 && !whiteCastled)
                {
                    kingSide = whiteRookH1Moves == 0 && sq[63] == 2 && sq[61] == 0 && sq[62] == 0
                        && (reached.all & (1UL << 61 | 1UL << 62)) == 0;
                    queenSide = whiteRookA1Moves == 0 && sq[56] == 2 && sq[57] == 0 && sq[58] == 0 && sq[59] == 0
                        && (reached.all & (1UL << 58 | 1UL << 59)) == 0;
                }
            }
            else if (blackKingMoves == 0 && !blackCastled)
            {
                kingSide = blackRookH8Moves == 0 && sq[7] == -2 && sq[5] == 0 && sq[6] == 0
                    && (reached.all & (1UL << 5 | 1UL << 6)) == 0;
                queenSide = blackRookA8Moves == 0 && sq[0] == -2 && sq[1] == 0 && sq[2] == 0 && sq[3] == 0
                    && (reached.all & (1UL << 2 | 1UL << 3)) == 0;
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
            if (!(sq[items[i].from] is 6 or -6 && (reached.byPieces & (1UL << items[i].to)) != 0))
                items[kept++] = items[i];
        }
        own.count = kept;

        if (own.count == 0)
            own.Add(SquareNames.NoSquare, SquareNames.NoSquare, 0, GeneratedMove.Null);

        if (reached.checkers > 0)
        {
            // One checker: answers are king moves, the capture and the squares between. More: king moves only.
            ulong allowed = reached.checkers == 1 ? CheckBlockMask(reached.checkerFrom, reached.checkerTo) : 0;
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
    /// Pin test for an enemy slider capturing one of the side's pieces on the ray [start, end) of its reach: when the
    /// side's king stands further along the ray with no other piece of the side before it, the captured piece may only move along the ray's squares
    /// before the king or capture the slider. Enemy pieces on the way are not counted.
    /// </summary>
    private void RestrictPinnedPiece(bool white, int ownKing, PieceReach reach, int start, int end, GeneratedMoveList own)
    {
        var sq = squares;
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
        var items = own.items;
        int left = 0;
        for (int i = 0; i < own.count; i++)
        {
            ref var m = ref items[i];
            if ((ray & (1UL << m.from)) == 0 || (ray & (1UL << m.to)) != 0 || m.to == reach.originSquare)
                items[left++] = m;
        }
        own.count = left;
    }
}
