using Scribomat.Bench.Chess;
using Scribomat.Game.Games.Chess;
using Scribomat.Game.Games.Chess.Board;

namespace Scribomat.Game.Tests.Chess;

/// <summary>
/// Doda's chosen move and its score on the benchmark's positions at each difficulty, as recorded before the search
/// was made faster: a faster search must choose exactly the same.
/// </summary>
public class ChessEngineChoiceTableTests
{
    [Theory]
    [InlineData("open game", 1, "d4:e5", 2064)]
    [InlineData("open game", 2, "d4:e5", 2064)]
    [InlineData("open game", 3, "g2:g4", 1051)]
    [InlineData("queen's gambit", 1, "c4:d5", 971)]
    [InlineData("queen's gambit", 2, "c4:d5", 971)]
    [InlineData("queen's gambit", 3, "h4:g3", 941)]
    [InlineData("rook ending", 1, "g2:g4", 10)]
    [InlineData("rook ending", 2, "f2:f3", 22)]
    [InlineData("rook ending", 3, "f2:f3", 22)]
    [InlineData("queen ending", 1, "d1:d8", 10000)]
    [InlineData("queen ending", 2, "d1:d8", 10000)]
    [InlineData("queen ending", 3, "d1:d8", 9007)]
    public void ChoiceOnTheBenchPositions(string position, int difficulty, string move, int score)
    {
        var p = ChessBenchPositions.Get(position);
        var turn = new ChessEngineTurn(p, p.whiteToMove, cgMenuScript.DefaultWeakDepths[difficulty - 1],
            cgMenuScript.DefaultStrongDepths[difficulty - 1], 5);
        Assert.True(turn.Start(4).Wait(TimeSpan.FromSeconds(60)));
        var chosen = turn.FinishTurn()!;
        Assert.Equal((move, score), (SquareNames.MoveText(chosen), chosen.searchScore));
    }
}
