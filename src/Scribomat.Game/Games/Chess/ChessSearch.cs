namespace Scribomat.Game.Games.Chess;

/// <summary>
/// Fixed-depth alpha-beta minimax over the generator and the evaluation, on one position. No randomness, no time
/// limit, no transposition table, no quiescence: the same position and move always give the same score.
/// Below the searched move it works on generated moves in one reused list per ply, so a node allocates nothing.
/// </summary>
public sealed class ChessSearch
{
    public readonly ChessPosition position;
    private readonly CancellationToken cancel;
    private GeneratedMoveList[] plies = [];

    public ChessSearch(ChessPosition position, CancellationToken cancel = default)
    {
        this.position = position;
        this.cancel = cancel;
    }

    /// <summary>
    /// Makes m, scores the replies depth plies deep (maximizing when White answers), takes m back and returns the
    /// score; m's <see cref="ChessMove.bestReply"/> becomes the first reply that improved the bound. A cancelled
    /// search throws <see cref="OperationCanceledException"/> and still leaves the position as it found it.
    /// </summary>
    public int Search(ChessMove m, int depth, int alpha, int beta, bool maximizing)
    {
        cancel.ThrowIfCancellationRequested();
        var p = position;
        p.DoMove(m);
        try
        {
            if (depth == 0)
                return p.Evaluate();

            p.BeginSearch();
            // Replies come from the generator, not the legal list: a side without moves passes with the null
            // move, and a king left capturable is captured.
            var replies = Ply(0);
            p.Generate(maximizing, sort: false, replies);
            replies.StartOrder();
            int best = maximizing ? int.MinValue : int.MaxValue;
            for (int i = 0; i < replies.count; i++)
            {
                ref var r = ref replies.InOrder(i);
                int v = Node(r, depth - 1, alpha, beta, !maximizing, 1);
                if (maximizing ? v > best : v < best)
                    best = v;
                if (maximizing ? alpha < best : best < beta)
                {
                    m.bestReply = r.ToMove();
                    if (maximizing) alpha = best;
                    else beta = best;
                }
                if (maximizing ? alpha > beta : beta < alpha)
                    break;
            }
            return best;
        }
        finally
        {
            p.EndSearch();
            p.UndoMove();
        }
    }

    private int Node(in GeneratedMove move, int depth, int alpha, int beta, bool maximizing, int ply)
    {
        cancel.ThrowIfCancellationRequested();
        var p = position;
        p.MakeSearchMove(move);
        if (depth == 0)
        {
            int score = p.SearchEvaluate();
            p.UnmakeSearchMove();
            return score;
        }

        var replies = Ply(ply);
        p.Generate(maximizing, sort: false, replies);
        replies.StartOrder();
        int count = replies.count;
        int best;
        if (maximizing)
        {
            best = int.MinValue;
            for (int i = 0; i < count; i++)
            {
                int v = Node(replies.InOrder(i), depth - 1, alpha, beta, false, ply + 1);
                if (v > best)
                    best = v;
                if (alpha < best)
                    alpha = best;
                if (alpha > beta)
                    break;
            }
        }
        else
        {
            best = int.MaxValue;
            for (int i = 0; i < count; i++)
            {
                int v = Node(replies.InOrder(i), depth - 1, alpha, beta, true, ply + 1);
                if (v < best)
                    best = v;
                if (best < beta)
                    beta = best;
                if (beta < alpha)
                    break;
            }
        }
        p.UnmakeSearchMove();
        return best;
    }

    private GeneratedMoveList Ply(int ply)
    {
        if (ply >= plies.Length)
        {
            int old = plies.Length;
            Array.Resize(ref plies, ply + 8);
            for (int i = old; i < plies.Length; i++)
                plies[i] = new GeneratedMoveList();
        }
        return plies[ply];
    }
}
