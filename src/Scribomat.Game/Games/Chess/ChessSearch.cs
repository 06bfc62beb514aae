namespace Scribomat.Game.Games.Chess;

/// <summary>
/// Fixed-depth alpha-beta minimax over the generator and the evaluation, on one position. No randomness, no time
/// limit, no transposition table, no quiescence: the same position and move always give the same score.
/// </summary>
public sealed class ChessSearch
{
    public readonly ChessPosition position;
    private readonly CancellationToken cancel;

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

            // Replies come from the generator, not the legal list: a side without moves passes with the null
            // move, and a king left capturable is captured.
            var replies = p.GenerateMoves(maximizing);
            if (maximizing)
            {
                int best = int.MinValue;
                foreach (var r in replies)
                {
                    int v = Search(r, depth - 1, alpha, beta, false);
                    if (v > best)
                        best = v;
                    if (alpha < best)
                    {
                        m.bestReply = r;
                        alpha = best;
                    }
                    if (alpha > beta)
                        break;
                }
                return best;
            }
            else
            {
                int best = int.MaxValue;
                foreach (var r in replies)
                {
                    int v = Search(r, depth - 1, alpha, beta, true);
                    if (v < best)
                        best = v;
                    if (best < beta)
                    {
                        m.bestReply = r;
                        beta = best;
                    }
                    if (beta < alpha)
                        break;
                }
                return best;
            }
        }
        finally
        {
            p.UndoMove();
        }
    }
}
