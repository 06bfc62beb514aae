namespace Scribomat.Game.Games.Chess;

/// <summary>
/// Making and taking back generated moves for the search, without move objects or history entries, with the
/// board's material and square score kept up to date square by square. The rules are those of
/// <see cref="DoMove"/> and <see cref="UndoMove"/>, and both count alike.
/// </summary>
public sealed partial class ChessPosition
{
    private MadeMove[] searchStack = new MadeMove[16];
    private int searchDepth;

    // The squares' part of Evaluate and the squares each side occupies, kept from BeginSearch to EndSearch.
    private int searchMaterial;
    private ulong searchWhite, searchBlack;
    private bool searching;

    /// <summary>Starts making search moves on the position as it stands.</summary>
    internal void BeginSearch()
    {
        searchDepth = 0;
        searchMaterial = SquaresScore();
        (searchWhite, searchBlack) = Occupied();
        searching = true;
    }

    /// <summary>Takes back whatever search moves are still made (after a cancelled search) and ends the search.</summary>
    internal void EndSearch()
    {
        while (searchDepth > 0)
            UnmakeSearchMove();
        searching = false;
    }

    /// <summary>The squares holding White's pieces and those holding Black's, as bits by square.</summary>
    private (ulong White, ulong Black) Occupied()
    {
        if (searching)
            return (searchWhite, searchBlack);
        ulong white = 0, black = 0;
        var sq = squares;
        for (int s = 0; s < 64; s++)
        {
            if (sq[s] > 0)
                white |= 1UL << s;
            else if (sq[s] < 0)
                black |= 1UL << s;
        }
        return (white, black);
    }

    /// <summary><see cref="Evaluate"/> of the position the search has reached.</summary>
    internal int SearchEvaluate() => searchMaterial + CastlingScore();

    internal void MakeSearchMove(in GeneratedMove move)
    {
        makeCount++;
        if (searchDepth == searchStack.Length)
            Array.Resize(ref searchStack, searchDepth * 2);
        ref var made = ref searchStack[searchDepth++];
        made.move = move;
        if (move.kind == GeneratedMove.Null)
            return;

        int from = move.from, to = move.to;
        var sq = squares;
        int piece = sq[from];
        made.captured = sq[to];
        Put(to, piece);
        Put(from, 0);

        made.promoted = false;
        if (to <= 7 && piece == 1)
        {
            made.promoted = true;
            Put(to, 5);
        }
        else if (to > 55 && piece == -1)
        {
            made.promoted = true;
            Put(to, -5);
        }

        if (move.kind == GeneratedMove.Castling)
        {
            Put(move.rookTo, sq[move.extra]);
            Put(move.extra, 0);
            if (whiteToMove)
            {
                made.castledBefore = whiteCastled;
                whiteCastled = true;
            }
            else
            {
                made.castledBefore = blackCastled;
                blackCastled = true;
            }
        }
        else if (move.kind == GeneratedMove.EnPassant)
        {
            made.captured = sq[move.extra];
            Put(move.extra, 0);
        }

        CountMove(sq[to], from, 1);
        whiteToMove = !whiteToMove;
    }

    internal void UnmakeSearchMove()
    {
        unmakeCount++;
        ref var made = ref searchStack[--searchDepth];
        ref var move = ref made.move;
        if (move.kind == GeneratedMove.Null)
            return;

        int from = move.from, to = move.to;
        var sq = squares;
        int piece = sq[to];
        if (made.promoted)
            piece = piece > 0 ? 1 : -1;
        Put(from, piece);
        if (move.kind == GeneratedMove.EnPassant)
        {
            Put(move.extra, made.captured);
            Put(to, 0);
        }
        else
        {
            Put(to, made.captured);
        }

        CountMove(piece, from, -1);

        if (move.kind == GeneratedMove.Castling)
        {
            Put(move.extra, sq[move.rookTo]);
            Put(move.rookTo, 0);
            if (whiteToMove)
                blackCastled = made.castledBefore;
            else
                whiteCastled = made.castledBefore;
        }

        whiteToMove = !whiteToMove;
    }

    private void Put(int square, int code)
    {
        ref sbyte at = ref squares[square];
        searchMaterial += PieceSquareValue[(code + 6) * 64 + square] - PieceSquareValue[(at + 6) * 64 + square];
        at = (sbyte)code;
        ulong bit = 1UL << square;
        searchWhite = code > 0 ? searchWhite | bit : searchWhite & ~bit;
        searchBlack = code < 0 ? searchBlack | bit : searchBlack & ~bit;
    }
}
