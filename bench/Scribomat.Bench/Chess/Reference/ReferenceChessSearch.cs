using Scribomat.Game.Games.Chess;

namespace Scribomat.Bench.Chess.Reference;

/// <summary>
/// The engine's search as it first was, kept as the engine benchmark's reference: a new move object for every
/// generated move from <see cref="ReferenceGenerator"/> and a full count of the board at every leaf. It visits the
/// same positions in the same order as the game's search and scores them alike.
/// </summary>
internal sealed class ReferenceChessSearch(ChessPosition position)
{
    /// <summary>One turn as the game thinks it on one thread: every root move scored, the best for the side first.</summary>
    public static ChessMove? Think(ChessPosition position, bool asWhite, int weak, int strong, int endGame)
    {
        var turn = new ChessEngineTurn(position, asWhite, weak, strong, endGame);
        var search = new ReferenceChessSearch(position.Copy());
        foreach (var m in turn.Moves)
            m.searchScore = search.Search(m, turn.DepthFor(m), int.MinValue, int.MaxValue, !asWhite);
        // Sorted when searched and again when the turn ends, as the game's turn does: ties come out alike.
        ChessEngineTurn.SortBySearchScore(turn.Moves, asWhite);
        ChessEngineTurn.SortBySearchScore(turn.Moves, asWhite);
        return turn.Moves.Count > 0 ? turn.Moves[0] : null;
    }

    private readonly ReferenceGenerator generator = new(position);

    public int Search(ChessMove m, int depth, int alpha, int beta, bool maximizing)
    {
        var p = position;
        p.DoMove(m);
        try
        {
            if (depth == 0)
                return p.Evaluate();

            var replies = generator.GenerateMoves(maximizing);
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
