using Scribomat.Game.Games.Chess;
using static Scribomat.Game.Tests.Chess.ChessTestBoard;

namespace Scribomat.Game.Tests.Chess;

public class ChessGenerationTests
{
    [Theory]
    [InlineData(1, 20L)]
    [InlineData(2, 400L)]
    [InlineData(3, 8902L)]
    [InlineData(4, 197281L)]
    public void MoveCountsFromTheStart(int depth, long expected)
    {
        var p = new ChessPosition();
        string before = State(p);
        Assert.Equal(expected, Perft(p, depth, legal: false));
        Assert.Equal(expected, Perft(p, depth, legal: true));
        Assert.Equal(before, State(p));
    }
}
