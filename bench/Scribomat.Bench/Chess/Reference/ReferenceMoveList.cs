/*
 * Collects moves as compact structs in a growing array, orders them by score and turns them into
 * move objects only at the end, so entries are added with Add, then sorted, then converted by
 * ToMoves.
 */
using Scribomat.Game.Games.Chess;

namespace Scribomat.Bench.Chess.Reference;

/// <summary>The reference engine's move buffer: sorted by insertion, handed out as new move objects.</summary>
internal sealed class ReferenceMoveList
{
    public ReferenceMove[] items = new ReferenceMove[128];
    public int count;

    /// <summary>
    /// Writes all six fields, so a reused slot keeps nothing of its former move. Scores must lie
    /// within -128 to 127 to survive the cast.
    /// </summary>
    public void Add(int from, int to, int score, byte kind = ReferenceMove.Plain, int extra = 0, int rookTo = 0)
    {
        if (count == items.Length)
            Array.Resize(ref items, items.Length * 2);
        ref var item = ref items[count++];
        item.from = (byte)from;
        item.to = (byte)to;
        item.score = (sbyte)score;
        item.kind = kind;
        item.extra = (byte)extra;
        item.rookTo = (byte)rookTo;
    }

    /// <summary>
    /// Equal scores end in reverse order of adding, because the ascending sort is stable and the
    /// reversal flips ties too.
    /// </summary>
    public void SortHighestFirst()
    {
        var a = items;
        for (int i = 1; i < count; i++)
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
        Array.Reverse(a, 0, count);
    }

    public List<ChessMove> ToMoves()
    {
        var result = new List<ChessMove>(count);
        for (int i = 0; i < count; i++)
        {
            var m = items[i];
            // Null entries take the default branch and become plain ChessMove objects with their
            // squares unchanged.
            result.Add(m.kind switch
            {
                ReferenceMove.EnPassant => new EnPassantMove(m.from, m.to, m.score, m.extra),
                ReferenceMove.Castling => new CastlingMove(m.from, m.to, m.score, m.extra, m.rookTo),
                _ => new ChessMove(m.from, m.to, m.score),
            });
        }
        return result;
    }
}
