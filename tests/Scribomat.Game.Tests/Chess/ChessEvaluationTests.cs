/*
 * Pins the static evaluation and the move-ordering gains to exact numbers. Scores are seen from
 * White's side: a white piece adds its value with a table entry for its square, a black piece
 * subtracts it, and wing, castling and king terms come on top. Tests write straight into the
 * squares or the king counter and evaluate again, so that a single term shows in the difference.
 */
using Scribomat.Game.Games.Chess;
using static Scribomat.Game.Tests.Chess.ChessTestBoard;

namespace Scribomat.Game.Tests.Chess;

public class ChessEvaluationTests
{
    private const string Kings = "....k.../......../......../......../......../......../......../....K...";

    [Fact]
    public void StartPositionLeansByTheF1Bishop()
    {
        // The bishop table has −10 on f1 and 0 on f8: the only uneven entry of the start position.
        Assert.Equal(-10, PieceSquareTables.bishopTable[Sq("f1")]);
        Assert.Equal(0, PieceSquareTables.bishopTable[Sq("f8")]);
        Assert.Equal(-10, new ChessPosition().Evaluate());
    }

    [Fact]
    public void CastlingTradesTheWingsForTheCastledBonus()
    {
        var p = new ChessPosition();
        // Emptying the squares directly clears the king's path to g1 without playing a move.
        p.squares[Sq("f1")] = 0;
        p.squares[Sq("g1")] = 0;
        // Without the f1 bishop (3050 − 10) and the g1 knight (3000 − 5).
        Assert.Equal(-10 - 3040 - 2995, p.Evaluate());

        // The queen side is still full, so the king side gives the only castling.
        var castling = Assert.Single(p.GenerateMoves(true).OfType<CastlingMove>());
        p.DoMove(castling);
        // The rook gains 7 on f1; White's wings (+15, +22) give way to +85.
        Assert.Equal(-6045 + 7 - 37 + 85, p.Evaluate());

        // Black still keeps both wings: −37.
        p.blackKingMoves = 1;
        Assert.Equal(-6045 + 7 - 37 + 85 + 37, p.Evaluate());
        // The counter is put back by hand, so that the undo has only the castling to reverse.
        p.blackKingMoves = 0;
        p.UndoMove();
        Assert.Equal(-6045, p.Evaluate());
    }

    [Theory]
    [InlineData("e4", 1, 1022)]
    [InlineData("e5", -1, -1023)]
    [InlineData("c6", 3, 3025)]
    [InlineData("c6", -3, -3025)]
    [InlineData("d5", 4, 3075)]
    [InlineData("d8", -2, -5018)]
    [InlineData("a8", 5, 9000)]
    [InlineData("h1", -5, -9000)]
    public void PieceValuesReadTheSameEntryForBothColours(string square, int code, int value)
    {
        var p = ChessDiagram.Read(Kings);
        int kings = p.Evaluate();
        Assert.Equal(0, kings);
        // The bare kings cancel to 0, so the score is now the piece alone: a white knight on c6
        // gives 3000 + 25, a black one there -3025.
        p.squares[Sq(square)] = (sbyte)code;
        Assert.Equal(value, p.Evaluate());
    }

    [Fact]
    public void MissingKingSwingsTheScore()
    {
        var p = ChessDiagram.Read(Kings);
        p.squares[Sq("e8")] = 0;
        // The wing terms follow the counters, not the pieces: both sides' stay as they were.
        Assert.Equal(50000, p.Evaluate());
    }

    [Theory]
    [InlineData(3, "g1", "f3", 20)]
    [InlineData(3, "b1", "c3", 20)]
    [InlineData(3, "b1", "a3", 5)]
    [InlineData(1, "e2", "e4", 22)]
    [InlineData(-1, "e7", "e5", 23)]
    [InlineData(4, "f1", "c4", 22)]
    [InlineData(2, "a1", "d1", 18)]
    [InlineData(6, "e1", "f1", 0)]
    [InlineData(5, "d1", "h5", -10)]
    [InlineData(5, "d1", "d2", -10)]
    [InlineData(5, "d4", "d5", -45)]
    [InlineData(5, "a8", "b8", 0)]
    public void OrderingGains(int piece, string from, string to, int gain)
    {
        var reach = ChessPosition.ReachOf(piece, Sq(from));
        Assert.Equal(gain, reach.GainOf(Sq(to)));
        // targets and targetGains run in parallel, so the index of a target also finds its gain.
        int k = Array.IndexOf(reach.targets, (sbyte)Sq(to));
        Assert.Equal(gain, reach.targetGains[k]);
        // -1 is a marker in the target lists, not a square, and gains nothing.
        Assert.Equal(0, reach.GainOf(-1));
    }

    [Fact]
    public void QueenGainsAreNeverPositive()
    {
        for (int s = 0; s < 64; s++)
            Assert.All(ChessPosition.ReachOf(5, s).targetGains, g => Assert.True(g <= 0));
    }

    [Fact]
    public void QuietMovesAreOrderedByTheirGain()
    {
        var moves = new ChessPosition().GenerateMoves(true);
        // A quiet move takes its orderScore from the reach table: the same 20, 20 and 22 as in the
        // OrderingGains rows.
        Assert.Equal(20, Find(moves, "g1", "f3")!.orderScore);
        Assert.Equal(20, Find(moves, "b1", "c3")!.orderScore);
        Assert.Equal(22, Find(moves, "e2", "e4")!.orderScore);
    }
}
