namespace Scribomat.Game.Games.Chess;

/// <summary>A growable buffer of generated moves, reused between generations of one position.</summary>
internal sealed class GeneratedMoveList
{
    // How many moves the search picks one by one before it sorts the rest: most nodes stop after a few.
    private const int PickedSingly = 6;

    public GeneratedMove[] items = new GeneratedMove[128];
    public int count;

    // Score above index, so that keys are distinct and the highest key is the move to come first.
    private int[] keys = new int[128];
    private GeneratedMove[] sorted = [];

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
        StartOrder();
        SortKeysFrom(0);
        if (sorted.Length < items.Length)
            sorted = new GeneratedMove[items.Length];
        var b = sorted;
        for (int i = 0; i < count; i++)
            b[i] = items[keys[i] & 0xFFFF];
        sorted = items;
        items = b;
    }

    /// <summary>Starts handing out the moves in the order of <see cref="SortHighestFirst"/> through <see cref="InOrder"/>.</summary>
    public void StartOrder()
    {
        if (keys.Length < count)
            keys = new int[items.Length];
        var a = items;
        var k = keys;
        for (int i = 0; i < count; i++)
            k[i] = ((a[i].score + 128) << 16) | i;
    }

    /// <summary>The i-th move in sorted order, asked for with i rising from 0 after <see cref="StartOrder"/>.</summary>
    public ref GeneratedMove InOrder(int i)
    {
        var k = keys;
        if (i < PickedSingly)
        {
            int best = i;
            for (int j = i + 1; j < count; j++)
            {
                if (k[j] > k[best])
                    best = j;
            }
            (k[i], k[best]) = (k[best], k[i]);
        }
        else if (i == PickedSingly)
        {
            SortKeysFrom(i);
        }
        return ref items[k[i] & 0xFFFF];
    }

    // Highest key first, by insertion: the lists are short.
    private void SortKeysFrom(int start)
    {
        var k = keys;
        for (int i = start + 1; i < count; i++)
        {
            int key = k[i], j = i - 1;
            while (j >= start && k[j] < key)
            {
                k[j + 1] = k[j];
                j--;
            }
            k[j + 1] = key;
        }
    }

    public List<ChessMove> ToMoves()
    {
        var result = new List<ChessMove>(count);
        for (int i = 0; i < count; i++)
            result.Add(items[i].ToMove());
        return result;
    }
}
