namespace Scribomat.Game.Games.Chess;

/// <summary>A growable buffer of generated moves, reused between generations of one position.</summary>
internal sealed class GeneratedMoveList
{
    public GeneratedMove[] items = new GeneratedMove[128];
    public int count;

    public void Add(int from, int to, int score, byte kind = GeneratedMove.Plain, int extra = 0, int rookTo = 0)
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

    /// <summary>Sorts by score, highest first; moves of equal score end up in the reverse of their generated order.</summary>
    public void SortHighestFirst()
    {
        // Stable ascending insertion sort, then reversed: the same order on every run.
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
            result.Add(items[i].ToMove());
        return result;
    }
}
