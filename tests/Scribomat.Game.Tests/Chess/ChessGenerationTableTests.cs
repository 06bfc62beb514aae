/*
 * Pins what the move generator yields, in which order and with which scores, and where it is
 * looser than the rules of chess. GenerateMoves filters by pins, checks and the squares the
 * opponent reaches; LegalMoves then drops king moves that fail IsKingSafeMove. Positions come from
 * diagrams or played moves, and some tests set squares or castling counters directly. Squares
 * count from a8 = 0 along each rank down to h1 = 63, and black pieces carry negative codes. The
 * last tests cover the reach table and the ray helpers, whose lists mix squares with negative
 * markers.
 */
using Scribomat.Game.Games.Chess;
using static Scribomat.Game.Tests.Chess.ChessTestBoard;

namespace Scribomat.Game.Tests.Chess;

public class ChessGenerationTableTests
{
    /// <summary>
    /// Ranks run from 8 down to 1 and capitals are White, so White has its king on e1 and rooks on
    /// a1 and h1.
    /// </summary>
    private const string Castle = "....k.../......../......../......../......../......../......../R...K..R";

    [Fact]
    public void StartPositionMovesAndOrder()
    {
        var p = new ChessPosition();
        var white = p.GenerateMoves(true);
        Assert.Equal(20, white.Count);
        Assert.DoesNotContain(white, m => m.orderScore == 127);
        // Comparing the scores with their own descending sort proves the order without fixing the
        // place of each move.
        Assert.Equal(white.Select(m => (int)m.orderScore).OrderByDescending(s => s), white.Select(m => (int)m.orderScore));
        // e2-e4 gains 22, the knights to the centre 20; equal scores come in the reverse of the square order.
        Assert.Equal(["e2:e4", "g1:f3", "b1:c3"], white.Take(3).Select(SquareNames.MoveText));

        Play(p, "e2", "e4");
        var black = p.GenerateMoves(false);
        Assert.Equal(20, black.Count);
        Assert.DoesNotContain(black, m => m.orderScore == 127);
    }

    [Fact]
    public void GenerationRepeatsInTheSameOrder()
    {
        // The texts are compared as lists, so a changed order among equal scores fails as well.
        var p = PlayAll(new ChessPosition(), "e2:e4 e7:e5 g1:f3 b8:c6 f1:b5");
        var first = p.GenerateMoves(false).Select(SquareNames.MoveText).ToList();
        for (int i = 0; i < 3; i++)
            Assert.Equal(first, p.GenerateMoves(false).Select(SquareNames.MoveText).ToList());
    }

    /// <summary>
    /// The two numbers are the square the pawn passed over and the square it stands on: e2-e4 gives
    /// 44 (e3) and 36 (e4), d7-d5 gives 19 (d6) and 27 (d5).
    /// </summary>
    [Theory]
    [InlineData("...pk.../......../......../......../...p..../......../....P.../....K...", "e2:e4", "d4", 44, 36)]
    [InlineData("...pk.../......../......../......../.....p../......../....P.../....K...", "e2:e4", "f4", 44, 36)]
    [InlineData("....k.../...p..../......../....P.../......../......../......../....K...", "d7:d5", "e5", 19, 27)]
    [InlineData("....k.../.....p../......../....P.../......../......../......../....K...", "f7:f5", "e5", 21, 29)]
    public void EnPassantAfterADoubleStep(string diagram, string push, string capturer, int square, int victim)
    {
        // A push that starts on rank 2 is White's, so its second character tells who moves first.
        var p = ChessDiagram.Read(diagram, whiteToMove: push[1] == '2');
        PlayAll(p, push);
        var moves = p.GenerateMoves(p.whiteToMove);
        Assert.Equal((square, victim), (p.enPassantSquare, p.enPassantVictim));
        var enPassant = Assert.IsType<EnPassantMove>(Assert.Single(moves, m => m is EnPassantMove));
        Assert.Equal((Sq(capturer), square, victim, 127), (enPassant.from, enPassant.to, enPassant.victimSquare, enPassant.orderScore));

        // A move later the chance is gone.
        var quiet = moves.First(m => m is not EnPassantMove && SquareNames.names[m.from] != capturer);
        // The move chosen leaves the capturing pawn where it stood, so the chance lapses by time
        // and not because that pawn has gone.
        p.DoMove(quiet);
        // The returned list is not needed here; the call comes before the fields are read, as it
        // did after the double step. 65 lies off the board and stands for no square.
        p.GenerateMoves(p.whiteToMove);
        Assert.Equal((65, 65), (p.enPassantSquare, p.enPassantVictim));
    }

    [Fact]
    public void EnPassantSquareDoesNotAskTheCapturersColour()
    {
        // Right after White's double step, White's own pawns beside the pawn's path "capture" it en passant.
        var p = PlayAll(new ChessPosition(), "e2:e4");
        // The colour is an argument, so White's moves can be asked for although it is Black's
        // turn. The pawn passed over e3, which the pawns on d2 and f2 both attack.
        var white = p.GenerateMoves(true);
        Assert.Equal(["d2:e3", "f2:e3"], Texts(white.Where(m => m is EnPassantMove)));
    }

    [Fact]
    public void OrderScoresOfCapturesAndCastlings()
    {
        var p = ChessDiagram.Read("....k.../......../......../...n..../....P.../......../......../R...K..R");
        var moves = p.GenerateMoves(true);
        // A capture scores 127, far above the best quiet gains and above the 30 of a castling.
        Assert.Equal(127, Find(moves, "e4", "d5")!.orderScore);
        Assert.All(moves.OfType<CastlingMove>(), m => Assert.Equal(30, m.orderScore));
        Assert.Equal(2, moves.OfType<CastlingMove>().Count());

        var check = ChessDiagram.Read("....k.../......../......../......../......../......../......../....R.K.");
        // The generator also yields the capture of a king, here from e1 up the open file to e8,
        // and scores it 50 instead of 127.
        Assert.Equal(50, Find(check.GenerateMoves(true), "e1", "e8")!.orderScore);
    }

    /// <summary>
    /// Squares the king stands on, crosses or lands on must not be reached: a rook on b8 only
    /// covers b1 and spoils nothing, while one on c8 or d8 stops the queen side. A check, from e7
    /// or d3, stops both. The pawn on e2 guards the empty d1 and f1 and still leaves both
    /// castlings, as pawn diagonals onto empty squares are not counted. The pawn on g2, which can
    /// push to g1 and take on h1, stops the king side.
    /// </summary>
    [Theory]
    // black piece, castlings left (Q = queen side, K = king side)
    [InlineData("", "QK")]
    [InlineData("b8 rook", "QK")]
    [InlineData("c8 rook", "K")]
    [InlineData("d8 rook", "K")]
    [InlineData("f8 rook", "Q")]
    [InlineData("g8 rook", "Q")]
    [InlineData("e7 rook", "")]
    [InlineData("g2 pawn", "Q")]
    [InlineData("e2 pawn", "QK")]
    [InlineData("d3 knight", "")]
    public void CastlingCandidatesAndTheSquaresTheOpponentReaches(string blackPiece, string expected)
    {
        var p = ChessDiagram.Read(Castle);
        // The text is a square, a blank and a piece name; an empty one leaves the diagram as it
        // is.
        if (blackPiece.Length > 0)
            p.squares[Sq(blackPiece[..2])] = blackPiece[3..] switch { "rook" => -2, "pawn" => -1, _ => -3 };
        var castlings = p.GenerateMoves(true).OfType<CastlingMove>().ToList();
        // 58 is c1, the king's queen-side target. Sorting downwards puts Q before K, so the order
        // of generation does not matter.
        Assert.Equal(expected, string.Concat(castlings.Select(c => c.to == 58 ? "Q" : "K").OrderByDescending(c => c, StringComparer.Ordinal)));
        foreach (var c in castlings)
            Assert.Equal(c.to == 58 ? (56, 59) : (63, 61), (c.rookFrom, c.rookTo));
    }

    [Theory]
    [InlineData("king moved", "")]
    [InlineData("a1 rook moved", "K")]
    [InlineData("h1 rook moved", "Q")]
    [InlineData("castled", "")]
    [InlineData("a1 rook taken", "K")]
    [InlineData("b1 knight", "K")]
    public void CastlingFollowsTheCounters(string change, string expected)
    {
        var p = ChessDiagram.Read(Castle);
        switch (change)
        {
            // The king stands on e1 as if it had gone and come back; the squares alone would allow
            // castling, the counter forbids it.
            case "king moved": p.whiteKingMoves = 2; break;
            case "a1 rook moved": p.whiteRookA1Moves = 1; break;
            case "h1 rook moved": p.whiteRookH1Moves = 1; break;
            case "castled": p.whiteCastled = true; break;
            // The rook's counter is still 0 here, so the generator has to look at the corner
            // itself and not find its own rook there.
            case "a1 rook taken": p.squares[Sq("a1")] = -4; break;
            // b1 must be empty for the rook's sake, although an attack on it does not matter.
            case "b1 knight": p.squares[Sq("b1")] = 3; break;
        }
        var castlings = p.GenerateMoves(true).OfType<CastlingMove>();
        Assert.Equal(expected, string.Concat(castlings.Select(c => c.to == 58 ? "Q" : "K").OrderByDescending(c => c, StringComparer.Ordinal)));
    }

    [Fact]
    public void BlackCastlesOnBothWings()
    {
        var p = ChessDiagram.Read("r...k..r/......../......../......../......../......../......../....K...", whiteToMove: false);
        var castlings = p.GenerateMoves(false).OfType<CastlingMove>().ToList();
        // The tuples are king from, king to, rook from and rook to: e8-c8 with a8-d8, and e8-g8
        // with h8-f8.
        Assert.Equal([(4, 2, 0, 3), (4, 6, 7, 5)], castlings.Select(c => ((int)c.from, (int)c.to, (int)c.rookFrom, (int)c.rookTo)).Order());
    }

    /// <summary>
    /// A pinned piece may move along the line, up to and including the capture of the pinning
    /// piece, so the rook on d4 can take the queen on a4. The bishop and the knight have no move on
    /// their line. A black pawn on e3 between bishop and king does not lift the pin, whereas a
    /// second white piece does: with rooks on e4 and e2 the upper one is free, and null asks only
    /// for some move off its file.
    /// </summary>
    [Theory]
    // diagram, the white piece's square, its moves left
    [InlineData("....r..k/......../......../......../......../......../....R.../....K...", "e2", "e2:e3 e2:e4 e2:e5 e2:e6 e2:e7 e2:e8")]
    [InlineData("....r..k/......../......../....B.../......../....p.../......../....K...", "e5", "")]
    [InlineData(".......k/......../......../......../.b....../......../...N..../....K...", "d2", "")]
    [InlineData("....r..k/......../......../......../....R.../......../....R.../....K...", "e4", null)]
    [InlineData("k......./......../......../......../q..R..K./......../......../........", "d4", "d4:a4 d4:b4 d4:c4 d4:e4 d4:f4")]
    public void PinnedPiecesStayOnTheirLine(string diagram, string square, string? expected)
    {
        var p = ChessDiagram.Read(diagram);
        var moves = p.GenerateMoves(true).Where(m => m.from == Sq(square)).ToList();
        if (expected is null)
            Assert.Contains(moves, m => m.to % 8 != Sq(square) % 8);
        else
            Assert.Equal(expected.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(StringComparer.Ordinal), Texts(moves));
    }

    [Fact]
    public void SingleCheckLeavesKingMovesCapturesAndBlocks()
    {
        var p = ChessDiagram.Read("....r..k/......../......../.B....../......../..N...../R......P/....K...");
        Assert.True(p.IsInCheck(true));
        var moves = p.GenerateMoves(true);
        // The rook on e8 checks down the file. Blocks land on e2 or e4, the bishop may take on e8,
        // and the king must leave the file, so e1-e2 is missing. The pawn on h2 can do none of
        // this and has no move.
        Assert.Equal(["a2:e2", "b5:e2", "b5:e8", "c3:e2", "c3:e4", "e1:d1", "e1:d2", "e1:f1", "e1:f2"], Texts(moves));
        Assert.Empty(moves.OfType<CastlingMove>());
    }

    [Fact]
    public void DoubleCheckLeavesOnlyKingMoves()
    {
        var p = ChessDiagram.Read("....r..k/......../......../.B....../......../...n..../R......P/....K...");
        // The rook on e8 and the knight on d3 both give check. The bishop on b5 could take the
        // knight, but the rook would still check, so no capture or block is generated.
        Assert.All(p.GenerateMoves(true), m => Assert.Equal(6, p.squares[m.from]));
    }

    [Fact]
    public void KnightCheckLeavesTheCaptureAndKingMoves()
    {
        var p = ChessDiagram.Read(".......k/......../......../......../......../...n..../..P...B./R...K..R");
        // A knight's check cannot be blocked, so only c2xd3 and king moves remain. f2 is missing
        // because the knight reaches it, and castling out of check is not offered although both
        // rooks are at home.
        Assert.Equal(["c2:d3", "e1:d1", "e1:d2", "e1:e2", "e1:f1"], Texts(p.GenerateMoves(true)));
    }

    [Fact]
    public void KingFilterOnlyKnowsWhatPiecesReach()
    {
        // Only pawn pushes and pawn diagonals onto empty squares are near the king: the generator lets it go there,
        // the safety test removes what a pawn then captures.
        var p = ChessDiagram.Read(".......k/......../......../......../......../....p.p./......../.....K..");
        var generated = Texts(p.GenerateMoves(true));
        Assert.Equal(["f1:e1", "f1:e2", "f1:f2", "f1:g1", "f1:g2"], generated);
        // Both pawns guard f2, the one square that drops out; e2 and g2 are merely where they
        // would push to.
        Assert.Equal(["f1:e1", "f1:e2", "f1:g1", "f1:g2"], Texts(p.LegalMoves(true)));

        // A king stepping back along the checking rook's line is generated, and then rejected.
        var check = ChessDiagram.Read("....r..k/......../......../......../......../......../....K.../........");
        Assert.NotNull(Find(check.GenerateMoves(true), "e2", "e1"));
        Assert.Null(Find(check.LegalMoves(true), "e2", "e1"));

        // A defended piece can be taken as far as the generator knows.
        var defended = ChessDiagram.Read("...r...k/......../......../......../......../......../...b..../....K...");
        Assert.NotNull(Find(defended.GenerateMoves(true), "e1", "d2"));
        // The rook on d8 defends the bishop down the open d-file, which only the safety test
        // notices.
        Assert.False(defended.IsKingSafeMove(Find(defended.GenerateMoves(true), "e1", "d2")!));
    }

    [Fact]
    public void KingWithNoSquareGetsTheNullMove()
    {
        var p = ChessDiagram.Read(".r.....k/......../......../......../......../......../.......r/K.......");
        Assert.False(p.IsInCheck(true));
        // The rooks on b8 and h2 cover b1, b2 and a2. With no king move left and no other piece,
        // the generator returns one null move, off the board at 65, instead of an empty list;
        // LegalMoves drops it, so its empty list marks the end of a game.
        var generated = Assert.Single(p.GenerateMoves(true));
        Assert.True(generated.IsNullMove);
        Assert.Equal((65, 65, 0), (generated.from, generated.to, generated.orderScore));
        Assert.Empty(p.LegalMoves(true));
        Assert.False(p.IsKingSafeMove(generated));
    }

    [Fact]
    public void SafetyTestLooksOnlyAtKingMoves()
    {
        // The en passant that uncovers the king on its rank is kept: only king moves are tested.
        var p = ChessDiagram.Read("....k.../..p...../......../KP.....r/......../......../......../........", whiteToMove: false);
        // b5xc6 takes the pawn from c5 and leaves b5, so two pawns vanish from rank 5 at once and
        // the rook on h5 sees the king on a5.
        PlayAll(p, "c7:c5");
        var enPassant = Assert.Single(p.LegalMoves(true).OfType<EnPassantMove>());
        p.DoMove(enPassant);
        Assert.True(p.IsInCheck(true));
    }

    [Fact]
    public void RayHelpers()
    {
        var queen = ChessPosition.ReachOf(5, Sq("d4"));
        // RayThrough gives the whole ray on which the square lies, from next to the piece to the
        // edge, going on past f6. A knight has no rays, so it gets an empty list.
        Assert.Equal([Sq("e5"), Sq("f6"), Sq("g7"), Sq("h8")], ChessPosition.RayThrough(queen, Sq("f6")).Select(s => (int)s));
        Assert.Empty(ChessPosition.RayThrough(ChessPosition.ReachOf(3, Sq("d4")), Sq("e6")));

        var rook = ChessPosition.ReachOf(-2, Sq("a1"));
        // Black's rook shares the white entry: the key is the piece digit followed by the square,
        // here 2 and 56.
        Assert.Same(ChessPosition.reachTable["256"], rook);
        // RayUpTo leaves out both the piece's own square and the target. For a ray that is not the
        // first in the list, the marker -1 before it comes along, and a square on none of the rays
        // gives an empty list.
        Assert.Equal([Sq("a2"), Sq("a3"), Sq("a4")], ChessPosition.RayUpTo(rook, Sq("a5")).Select(s => (int)s));
        Assert.Equal([-1, Sq("b1")], ChessPosition.RayUpTo(rook, Sq("c1")).Select(s => (int)s));
        Assert.Empty(ChessPosition.RayUpTo(rook, Sq("b2")));

        var p = ChessDiagram.Read(".......k/......../......../......../......../......../......../r...K...");
        // The checking move is the one that would take the king, found by generating Black's
        // moves.
        var checker = Find(p.GenerateMoves(false), "a1", "e1")!;
        // The checker's own square comes first, since capturing it also answers the check; then
        // the ray up to the king, marker included.
        Assert.Equal([56, -1, 57, 58, 59], p.CheckBlockSquares(checker).Select(s => (int)s));
    }

    [Fact]
    public void ReachTableKeysAndLists()
    {
        // Six kinds of piece and a separate black pawn, each on 64 squares: pawns move in opposite
        // directions, while the other kinds serve both colours.
        Assert.Equal(7 * 64, ChessPosition.reachTable.Count);
        Assert.Equal(5, ChessPosition.reachTable["512"].piece);
        Assert.Equal(12, ChessPosition.reachTable["512"].originSquare);
        Assert.Same(ChessPosition.reachTable["-148"], ChessPosition.ReachOf(-1, 48));
        Assert.Same(ChessPosition.reachTable["148"], ChessPosition.ReachOf(1, 48));
        Assert.Same(ChessPosition.reachTable["348"], ChessPosition.ReachOf(-3, 48));

        // Pushes come first, then -2, then the captures. From a2 (48) the pushes are a3 and a4,
        // closed by -1, and the capture is b3; a black pawn on a6 (16) has only the single step,
        // and no -1.
        Assert.Equal([40, 32, -1, -2, 41], ChessPosition.reachTable["148"].targets.Select(t => (int)t));
        Assert.Equal([24, -2, 25], ChessPosition.reachTable["-116"].targets.Select(t => (int)t));
        // Square 35 is d4. The offsets fix the order of the knight's targets as well as the
        // targets; from a1, those off the board are simply left out.
        Assert.Equal(new[] { -17, -15, -10, 6, 17, 15, -6, 10 }.Select(d => 35 + d), ChessPosition.reachTable["335"].targets.Select(t => (int)t));
        Assert.Equal([Sq("b3"), Sq("c2")], ChessPosition.reachTable["356"].targets.Select(t => (int)t));
        Assert.Equal([48, 49, 57], ChessPosition.reachTable["656"].targets.Select(t => (int)t));
        // Rays of a bishop in a corner: three empty ones, each still closed by its marker.
        Assert.Equal([-1, -1, -1, 9, 18, 27, 36, 45, 54, 63, -1], ChessPosition.reachTable["40"].targets.Select(t => (int)t));
    }
}
