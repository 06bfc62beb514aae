
using Scribomat.Engine.Diagnostics;

namespace Scribomat.Game.Games.Chess;

/// <summary>Replaying a game read from text on this position.</summary>
public sealed partial class ChessPosition
{
    /// <summary>
    /// Plays the notation's moves in order. Each is matched by from and to against this position's generated moves,
    /// so castling, en passant and promotion take effect as generated; an unmatched move is logged and played as it is.
    /// </summary>
    public void ReplayMoves(ChessNotation notation)
    {
        foreach (var move in notation.moves)
        {
            ChessMove? match = null;
            foreach (var generated in GenerateMoves(whiteToMove))
            {
                if (generated.from == move.from && generated.to == move.to)
                {
                    match = generated;
                    break;
                }
            }
            if (match is null)
                Debug.Log("couldn't find: " + SquareNames.MoveText(move));
            DoMove(match ?? move);
        }
    }
}
