/*
 * Checks how a chess position makes moves, takes them back and copies itself, and how squares and
 * moves are turned into text. Most tests follow one path: build a position from the start or a
 * diagram, keep its State string, play moves, undo them and compare the strings. Squares are
 * numbered row by row from a8 (0) to h1 (63), with White's pieces positive and Black's negative.
 * Moves must be taken back in reverse order, because UndoMove works on the end of moveHistory.
 */
using Scribomat.Game.Games.Chess;
using static Scribomat.Game.Tests.Chess.ChessTestBoard;

namespace Scribomat.Game.Tests.Chess;

public class ChessPositionTests
{
    [Fact]
    public void NewPositionStandsInTheStartPosition()
    {
        var p = new ChessPosition();
        Assert.True(p.whiteToMove);
        Assert.Equal(0, p.makeCount);
        Assert.Empty(p.moveHistory);
        Assert.Equal(ChessPosition.startSquares, p.squares);
        // The start array is static, so a position that used it directly would spoil the start of
        // later games with its first move.
        Assert.NotSame(ChessPosition.startSquares, p.squares);
        // Row 7 from the top, column 4: 7 * 8 + 4 = 60 is e1, with White's king (6); index 4 is
        // e8, with Black's (-6).
        Assert.Equal(6, p.squares[60]);
        Assert.Equal(-6, p.squares[4]);
        Assert.Equal("rnbqkbnr/pppppppp/......../......../......../......../PPPPPPPP/RNBQKBNR", ChessDiagram.Write(p));

        var e4 = Play(p, "e2", "e4");
        Assert.Equal((52, 36), (e4.from, e4.to));
        Assert.Equal("e2:e4", SquareNames.MoveText(e4));
    }

    /// <summary>
    /// The words in the name choose the checks in the test below: "side", "en passant" and
    /// "promotion" are searched for, "capture" must be the whole name. The names "quiet" and "rook
    /// from its corner" match no case and get just the common checks. Rename a row only together
    /// with the switch.
    /// </summary>
    public static TheoryData<string, string?, string, string> MoveKinds => new()
    {
        // name, set-up diagram (null: the start), moves before, the move made and taken back
        { "quiet", null, "", "g1:f3" },
        { "capture", null, "e2:e4 d7:d5", "e4:d5" },
        { "white king side", null, "e2:e4 e7:e5 g1:f3 b8:c6 f1:c4 g8:f6", "e1:g1" },
        { "white queen side", null, "d2:d4 d7:d5 b1:c3 b8:c6 c1:f4 c8:f5 d1:d2 d8:d7", "e1:c1" },
        { "black king side", null, "e2:e4 e7:e5 g1:f3 g8:f6 f1:c4 f8:c5 a2:a3", "e8:g8" },
        { "black queen side", null, "d2:d4 d7:d5 b1:c3 b8:c6 c1:f4 c8:f5 d1:d2 d8:d7 a2:a3", "e8:c8" },
        { "white en passant", null, "e2:e4 a7:a6 e4:e5 d7:d5", "e5:d6" },
        { "black en passant", null, "a2:a3 e7:e5 a3:a4 e5:e4 d2:d4", "e4:d3" },
        { "white promotion", "....k.../.P....../......../......../......../......../......../....K...", "", "b7:b8" },
        { "white promotion with capture", "r...k.../.P....../......../......../......../......../......../....K...", "", "b7:a8" },
        { "black promotion", "....k.../......../......../......../......../......../......p./....K...", "e1:d1", "g2:g1" },
        { "black promotion with capture", "....k.../......../......../......../......../......../......p./....K..R", "e1:d1", "g2:h1" },
        { "rook from its corner", "r...k..r/......../......../......../......../......../......../R...K..R", "a1:a2", "h8:h2" },
    };

    [Theory]
    [MemberData(nameof(MoveKinds))]
    public void MakingAndTakingBackRestoresEverything(string kind, string? diagram, string before, string move)
    {
        var p = PlayAll(diagram is null ? new ChessPosition() : ChessDiagram.Read(diagram), before);
        string state = State(p);
        int made = p.makeCount, unmade = p.unmakeCount;

        var m = Play(p, move[..2], move[3..]);
        // Without this check, a move that did nothing would pass the comparison after the undo.
        Assert.NotEqual(state, State(p));
        Assert.Same(m, p.moveHistory[^1]);
        switch (kind)
        {
            case var k when k.Contains("side", StringComparison.Ordinal):
                Assert.IsType<CastlingMove>(m);
                // The turn has already passed on, so whiteToMove being true means Black made the
                // move. The signs expected below are turned round for the same reason.
                Assert.True(p.whiteToMove ? p.blackCastled : p.whiteCastled);
                break;
            case var k when k.Contains("en passant", StringComparison.Ordinal):
                Assert.IsType<EnPassantMove>(m);
                Assert.Equal(p.whiteToMove ? 1 : -1, m.captured);
                // The pawn taken does not stand on the target square: after e5:d6 it has to vanish
                // from d5 (27), while the capturing pawn lands on d6 (19).
                Assert.Equal(0, p.squares[((EnPassantMove)m).victimSquare]);
                break;
            // This case also takes "promotion with capture", since the plain "capture" case
            // matches the whole name only.
            case var k when k.Contains("promotion", StringComparison.Ordinal):
                Assert.True(m.promoted);
                Assert.Equal(p.whiteToMove ? -5 : 5, p.squares[m.to]);
                Assert.Equal(k.Contains("capture", StringComparison.Ordinal), m.captured != 0);
                break;
            case "capture":
                Assert.Equal(-1, m.captured);
                break;
        }

        p.UndoMove();
        Assert.Equal(state, State(p));
        // Undoing raises unmakeCount and leaves makeCount as it is. The equal State strings above
        // show that State leaves both counters out.
        Assert.Equal(made + 1, p.makeCount);
        Assert.Equal(unmade + 1, p.unmakeCount);
    }

    [Fact]
    public void NullMoveChangesNothingButTheHistory()
    {
        var p = PlayAll(new ChessPosition(), "e2:e4");
        string state = State(p);
        var pass = ChessMove.NullMove();
        p.DoMove(pass);
        Assert.Same(pass, p.moveHistory[^1]);
        // It was Black's turn after e2:e4 and still is: the null move does not hand the turn over.
        Assert.False(p.whiteToMove);
        Assert.Equal(ChessDiagram.Write(PlayAll(new ChessPosition(), "e2:e4")), ChessDiagram.Write(p));
        p.UndoMove();
        Assert.Equal(state, State(p));
        // Two moves made, e2:e4 and the pass, and one taken back.
        Assert.Equal((2, 1), (p.makeCount, p.unmakeCount));

        // The first undo takes back e2:e4 and brings unmakeCount to 2. The second finds an empty
        // history and must neither fail nor count.
        p.UndoMove();
        p.UndoMove();
        Assert.Empty(p.moveHistory);
        Assert.Equal(2, p.unmakeCount);
    }

    [Fact]
    public void PromotionTakenBackAfterANullMoveRestoresTheMoversPawn()
    {
        // White passes with the null move, so White is still "to move" when Black promotes.
        var p = ChessDiagram.Read("....k.../......../......../......../......../......../......p./....K...");
        string state = State(p);
        p.DoMove(ChessMove.NullMove());
        // The argument picks the side whose moves are generated, whoever's turn it is; false asks
        // for Black's.
        var promotion = Find(p.GenerateMoves(false), "g2", "g1")!;
        p.DoMove(promotion);
        Assert.Equal(-5, p.squares[Sq("g1")]);
        p.UndoMove();
        // The pawn must come back as -1, the colour of the queen (-5) it became. The turn flag
        // cannot tell the colour here, because of the pass before it.
        Assert.Equal(-1, p.squares[Sq("g2")]);
        p.UndoMove();
        Assert.Equal(state, State(p));
    }

    [Fact]
    public void CastlingTakenBackAfterANullMoveKeepsTheOtherSidesFlag()
    {
        var p = ChessDiagram.Read("r...k..r/......../......../......../......../......../.....P../.....RK.");
        // Set by hand to suit a king on g1 beside a rook on f1: White has castled already. Undoing
        // Black's castling must clear Black's flag and leave this one alone.
        p.whiteCastled = true;
        p.whiteKingMoves = 1;
        string state = State(p);
        p.DoMove(ChessMove.NullMove());
        var castling = Find(p.GenerateMoves(false), "e8", "g8")!;
        p.DoMove(castling);
        p.UndoMove();
        p.UndoMove();
        Assert.Equal(state, State(p));
        Assert.True(p.whiteCastled);
    }

    [Fact]
    public void RookThatLeavesItsCornerAndComesBackStillCountsAsMoved()
    {
        var p = PlayAll(new ChessPosition(), "e2:e4 e7:e5 g1:f3 g8:f6 f1:c4 f8:c5");
        Assert.NotNull(Find(p.GenerateMoves(true), "e1", "g1"));
        PlayAll(p, "h1:g1 a7:a6 g1:h1 a6:a5");
        // Two rook moves, but a count of 1: leaving h1 counts, coming back from g1 does not. One
        // is enough to rule out castling, although king and rook stand on their first squares
        // again.
        Assert.Equal(1, p.whiteRookH1Moves);
        Assert.Null(Find(p.GenerateMoves(true), "e1", "g1"));
        // Four undos take back the four half-moves just played, which brings the count to 0 and
        // the castling move back.
        for (int i = 0; i < 4; i++)
            p.UndoMove();
        Assert.Equal(0, p.whiteRookH1Moves);
        Assert.NotNull(Find(p.GenerateMoves(true), "e1", "g1"));
    }

    [Fact]
    public void CopyIsIndependentOfTheOriginal()
    {
        var p = PlayAll(new ChessPosition(), "e2:e4 d7:d5");
        var copy = p.Copy();
        Assert.Equal(State(p), State(copy));
        Play(copy, "e4", "d5");
        // The copy held three moves and keeps one after two undos, while the original still has
        // both of its moves and the pawn on d5.
        copy.UndoMove();
        copy.UndoMove();
        Assert.Equal(2, p.moveHistory.Count);
        Assert.Equal(-1, p.squares[Sq("d5")]);
        Assert.Single(copy.moveHistory);
        Assert.NotSame(p.moveHistory[0], copy.moveHistory[0]);
    }

    /// <summary>
    /// The index is (8 - rank) * 8 + column, so e2 gives 6 * 8 + 4 = 52. Unknown, empty and null
    /// names give 0, the same as a8, so a result of 0 does not prove that the name was valid.
    /// </summary>
    [Theory]
    [InlineData("a8", 0)]
    [InlineData("h8", 7)]
    [InlineData("a7", 8)]
    [InlineData("e2", 52)]
    [InlineData("a1", 56)]
    [InlineData("h1", 63)]
    [InlineData("z9", 0)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    [InlineData("Out ouf bounds", 64)]
    public void SquareIndexReadsNames(string? name, int index) => Assert.Equal(index, SquareNames.SquareIndex(name));

    [Fact]
    public void MoveTextsAndDescriptions()
    {
        Assert.Equal("", SquareNames.MoveText(null));
        Assert.Equal(65, SquareNames.names.Length);
        Assert.Equal("Out ouf bounds", SquareNames.names[64]);
        // The null move's squares are off the table's 64 names: they read as its last entry instead of failing.
        Assert.Equal("Out ouf bounds:Out ouf bounds", SquareNames.MoveText(ChessMove.NullMove()));

        var moves = new List<ChessMove> { new(52, 36, 22) { searchScore = -15 }, new(62, 45, 20) };
        // The first bracket holds searchScore, 0 when unset, and the second the constructor's
        // third argument. Each entry ends with a space, the last one too.
        Assert.Equal("[e2:e4 (-15)(22)] [g1:f3 (0)(20)] ", SquareNames.DescribeMoves(moves));
    }
}
