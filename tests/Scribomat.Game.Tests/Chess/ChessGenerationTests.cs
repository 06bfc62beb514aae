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

    [Theory]
    // White: king a5, pawns b5 e2 g2, rook b4; Black: pawns c7 d6 f4, rook h5, king h4.
    [InlineData(1, 15L, 14L)]
    [InlineData(2, 219L, 191L)]
    [InlineData(3, 3304L, 2822L)]
    public void EndGameCountsShowThePartialLegality(int depth, long generated, long legal)
    {
        // The generator lets kings step onto squares that pawns guard and leaves uncovered checks to the search;
        // the legal list removes the king moves, not the rest (full legality has 14, 191, 2812).
        var p = ChessDiagram.Read("......../..p...../...p..../KP.....r/.R...p.k/......../....P.P./........");
        Assert.Equal(generated, Perft(p, depth, legal: false));
        Assert.Equal(legal, Perft(p, depth, legal: true));
    }
}
