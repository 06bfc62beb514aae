/*
 * Checks that a started engine turn is unaffected by moves made on the board it was given: it must
 * reach the same move and the same scores as a turn searched step by step on an untouched
 * position.
 */
using Scribomat.Game.Games.Chess;
using static Scribomat.Game.Tests.Chess.ChessTestBoard;

namespace Scribomat.Game.Tests.Chess;

public class ChessEngineTurnWhileTheBoardChangesTests
{
    [Fact]
    public void BoardMayChangeWhileTheEngineThinks()
    {
        var expected = new ChessEngineTurn(ChessSearchTests.MiddleGamePosition(), true);
        while (expected.SearchNextRootMove())
        {
        }

        var board = ChessSearchTests.MiddleGamePosition();
        var turn = new ChessEngineTurn(board, true);
        var thinking = turn.Start(2);
        // The player takes back and plays on while the engine thinks on its own copy.
        for (int i = 0; i < 200 && !thinking.IsCompleted; i++)
        {
            // Takes back Black's last move, b8-d7, and plays it again, so the board keeps changing
            // but ends each round on the same placement.
            board.UndoMove();
            Play(board, "b8", "d7");
        }
        Assert.True(thinking.Wait(TimeSpan.FromSeconds(60)));
        Assert.True(turn.IsSearched);
        Assert.False(turn.IsFor(board));
        Assert.Equal(SquareNames.MoveText(expected.FinishTurn()), SquareNames.MoveText(turn.FinishTurn()));
        Assert.Equal(expected.Moves.Select(m => m.searchScore), turn.Moves.Select(m => m.searchScore));
    }
}
