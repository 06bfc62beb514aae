/*
 * Checks the engine's choice of moves, from the search of a single root move up to a whole turn. A
 * ChessEngineTurn is made for a position and a side, searched step by step with SearchNextRootMove
 * or on worker threads with Start, and then asked for its move with FinishTurn. Scores are seen
 * from White's side, so White wants the highest and Black the lowest. Many tests compare runs with
 * each other, which works only while the search and the choice among equal moves repeat exactly.
 */
using Scribomat.Game.Games.Chess;
using static Scribomat.Game.Tests.Chess.ChessTestBoard;

namespace Scribomat.Game.Tests.Chess;

public class ChessSearchTests
{
    // After 1. e4 e5 2. Nf3 Nc6 3. Bb5 a6 4. Ba4 Nf6 5. O-O Be7 6. Re1 b5 7. Bb3 d6 8. c3 O-O 9. h3 Nb8 10. d4 Nbd7.
    internal const string MiddleGame =
        "e2:e4 e7:e5 g1:f3 b8:c6 f1:b5 a7:a6 b5:a4 g8:f6 e1:g1 f8:e7 f1:e1 b7:b5 a4:b3 d7:d6 c2:c3 e8:g8 h2:h3 c6:b8 d2:d4 b8:d7";

    internal static ChessPosition MiddleGamePosition() => PlayAll(new ChessPosition(), MiddleGame);

    /// <summary>
    /// Searches on the calling thread, one root move per call until none is left, so no timing is
    /// involved. The numbers are the depths for weak moves, strong moves and positions with few
    /// moves.
    /// </summary>
    private static ChessEngineTurn ThinkInSteps(ChessPosition p, bool asWhite, int weak = 4, int strong = 4, int endGame = 5)
    {
        var turn = new ChessEngineTurn(p, asWhite, weak, strong, endGame);
        while (turn.SearchNextRootMove())
        {
        }
        Assert.True(turn.IsSearched);
        return turn;
    }

    /// <summary>
    /// Puts move, score and best reply into one text per move, in list order, so comparing two
    /// arrays also compares the sorting.
    /// </summary>
    private static string[] Results(ChessEngineTurn turn) =>
        turn.Moves.Select(m => $"{SquareNames.MoveText(m)} {m.searchScore} {SquareNames.MoveText(m.bestReply)}").ToArray();

    /// <summary>
    /// In the third diagram the pawns on c4 and e4 can both take the rook on d5; the expected text
    /// settles which one does.
    /// </summary>
    [Theory]
    [InlineData("....k.../......../......../...q..../......../....N.../......../....K...", true, "e3:d5")]
    [InlineData("....k.../......../....n.../......../...Q..../......../......../....K...", false, "e6:d4")]
    [InlineData("....k.../......../......../...r..../..P.P.../......../......../....K...", true, "c4:d5")]
    public void EngineTakesWhatHangs(string diagram, bool asWhite, string expected)
    {
        var p = ChessDiagram.Read(diagram, asWhite);
        var turn = ThinkInSteps(p, asWhite);
        Assert.Equal(expected, SquareNames.MoveText(turn.FinishTurn()));
    }

    [Fact]
    public void PlayingBlackTheLowestScoreComesFirst()
    {
        var turn = ThinkInSteps(ChessDiagram.Read("....k.../......../....n.../......../...Q..../......../......../....K...", false), false);
        var best = turn.FinishTurn()!;
        Assert.Equal(turn.Moves.Min(m => m.searchScore), best.searchScore);
        // Black has won the queen and is a knight ahead, which must show as a score below zero.
        Assert.True(best.searchScore < 0);

        var white = ThinkInSteps(ChessDiagram.Read("....k.../......../......../...q..../......../....N.../......../....K..."), true);
        Assert.Equal(white.Moves.Max(m => m.searchScore), white.FinishTurn()!.searchScore);
    }

    [Fact]
    public void OpeningChoiceRepeats()
    {
        var first = ThinkInSteps(new ChessPosition(), true);
        var second = ThinkInSteps(new ChessPosition(), true);
        Assert.Equal(Results(first), Results(second));
        Assert.Equal("e2:e4", SquareNames.MoveText(first.FinishTurn()));
        // Sixteen pawn moves and four knight moves.
        Assert.Equal(20, first.TotalMovesToAnalyze);
    }

    [Fact]
    public void OneLegalMoveIsPlayedWithoutSearching()
    {
        // The rook on b1 covers b7 and b8, which leaves the king a7 only. A single move needs no
        // comparison, so the turn is searched as soon as it is made, with nothing to analyse.
        var p = ChessDiagram.Read("k......./......../......../......../......../......../......../.R..K...", whiteToMove: false);
        var turn = new ChessEngineTurn(p, false);
        Assert.True(turn.IsSearched);
        Assert.Equal(0, turn.TotalMovesToAnalyze);
        Assert.False(turn.SearchNextRootMove());
        Assert.Equal("a8:a7", SquareNames.MoveText(turn.FinishTurn()));
    }

    [Fact]
    public void MatedSideGetsNoMove()
    {
        // The rook on a1 gives check and covers a7, the one on b1 covers b7 and b8. With no moves
        // the turn also counts as searched, so callers must expect null from FinishTurn.
        var p = ChessDiagram.Read("k......./......../......../......../......../......../......../RR..K...", whiteToMove: false);
        var turn = new ChessEngineTurn(p, false);
        Assert.True(turn.IsSearched);
        Assert.Empty(turn.Moves);
        Assert.Null(turn.FinishTurn());
    }

    [Fact]
    public void DepthFollowsTheNumberOfMovesAndTheirScore()
    {
        // King and one pawn push: 9 moves, all searched at the end-game depth.
        var few = new ChessEngineTurn(ChessDiagram.Read(".......k/......../......../......../...K..../P......./......../........"), true, 1, 2, 3);
        Assert.Equal(9, few.Moves.Count);
        // Nine moves are few enough for the third depth, whatever their order scores.
        Assert.All(few.Moves, m => Assert.Equal(3, few.DepthFor(m)));

        // Ten moves: the capture (127) strong, the quiet ones weak.
        var many = new ChessEngineTurn(ChessDiagram.Read(".......k/......../......../......../...Kp.../......../P......P/........"), true, 1, 2, 3);
        Assert.True(many.Moves.Count >= 10);
        // An order score above 20 earns the strong depth 2, and 20 or less the weak depth 1. The
        // two checks below make sure that both kinds occur, or this line could pass with one of
        // them untested.
        Assert.All(many.Moves, m => Assert.Equal(m.orderScore > 20 ? 2 : 1, many.DepthFor(m)));
        Assert.Contains(many.Moves, m => m.orderScore == 127);
        Assert.Contains(many.Moves, m => m.orderScore <= 20);
    }

    /// <summary>
    /// Of the scores 5, 3, 5, 3, White puts the two fives first (from squares 1 and 5) and Black
    /// the two threes (3 and 7).
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 5, 5, 3, 3 }, new[] { 1, 5 })]
    [InlineData(false, new[] { 3, 3, 5, 5 }, new[] { 3, 7 })]
    public void EqualScoresAreAllCandidatesInAnOrderThatRepeats(bool asWhite, int[] scores, int[] best)
    {
        static List<ChessMove> Moves() =>
        [
            new(1, 2, 0) { searchScore = 5 }, new(3, 4, 0) { searchScore = 3 },
            new(5, 6, 0) { searchScore = 5 }, new(7, 8, 0) { searchScore = 3 },
        ];
        // The turn sorts once after the search and once when it ends; the order among equal scores is free.
        var once = Moves();
        ChessEngineTurn.SortBySearchScore(once, asWhite);
        var twice = Moves();
        ChessEngineTurn.SortBySearchScore(twice, asWhite);
        ChessEngineTurn.SortBySearchScore(twice, asWhite);
        foreach (var sorted in new[] { once, twice })
        {
            Assert.Equal(scores, sorted.Select(m => m.searchScore));
            // The origins are put in ascending order before comparing, so either order among the
            // equal moves passes.
            Assert.Equal(best, sorted.Take(2).Select(m => (int)m.from).Order());
        }

        var again = Moves();
        ChessEngineTurn.SortBySearchScore(again, asWhite);
        ChessEngineTurn.SortBySearchScore(again, asWhite);
        // The order among equals is free but must be the same for the same input and number of
        // sorts, or the engine's choice would change from run to run.
        Assert.Equal(twice.Select(m => m.from), again.Select(m => m.from));
    }

    [Fact]
    public void AnyMoveOfTheBestScoreMayBeChosen_AndTheChoiceRepeats()
    {
        // Bare kings: every king move scores the same.
        const string BareKings = "....k.../......../......../......../......../......../......../....K...";
        // Five moves are few, so the end-game depth of 3 is the one used.
        var turn = ThinkInSteps(ChessDiagram.Read(BareKings), true, 2, 2, 3);
        var chosen = SquareNames.MoveText(turn.FinishTurn());
        Assert.Equal(5, turn.Moves.Count);
        Assert.Single(turn.Moves.Select(m => m.searchScore).Distinct());
        Assert.Contains(chosen, new[] { "e1:d1", "e1:d2", "e1:e2", "e1:f2", "e1:f1" });
        for (int i = 0; i < 3; i++)
            Assert.Equal(chosen, SquareNames.MoveText(ThinkInSteps(ChessDiagram.Read(BareKings), true, 2, 2, 3).FinishTurn()));
    }

    [Fact]
    public void SearchLeavesThePositionAsItWas()
    {
        var p = MiddleGamePosition();
        string state = State(p);
        int made = p.makeCount, unmade = p.unmakeCount;
        var search = new ChessSearch(p);
        // The search plays on p itself and has to undo each move it tries. The last argument is
        // false here, after White's root moves, and true in the next test, after Black's: it tells
        // whether White is to answer.
        foreach (var m in p.GenerateMoves(true))
            m.searchScore = search.Search(m, 2, int.MinValue, int.MaxValue, false);
        Assert.Equal(state, State(p));
        // Shows that the search really tried many moves; one that returned at once would leave the
        // position unchanged too.
        Assert.True(p.makeCount > made + 1000);
        Assert.Equal(p.makeCount - made, p.unmakeCount - unmade);
    }

    [Fact]
    public void SearchThroughNullMovesAndPromotionsLeavesThePositionAsItWas()
    {
        // White's king has no square, so White passes with the null move in the search while Black promotes.
        var p = ChessDiagram.Read("kr....../......../......../......../......../..n...../......pp/K.......", whiteToMove: false);
        // The rook on b8 covers b1 and b2, and the knight on c3 covers a2 and b1, so the generator
        // offers White the null move alone.
        Assert.True(Assert.Single(p.GenerateMoves(true)).IsNullMove);
        string state = State(p);
        var search = new ChessSearch(p);
        foreach (var m in p.LegalMoves(false))
            search.Search(m, 4, int.MinValue, int.MaxValue, true);
        Assert.Equal(state, State(p));
    }

    [Fact]
    public void TurnWorksOnACopyAndCanAddItsCounts()
    {
        var p = MiddleGamePosition();
        string state = State(p);
        int made = p.makeCount;
        var turn = ThinkInSteps(p, true, 3, 3, 3);
        // The turn searches a copy, so neither the board nor its counters move until
        // AddSearchCountsTo adds the number of states examined.
        Assert.Equal(state, State(p));
        Assert.Equal(made, p.makeCount);
        Assert.True(turn.BoardStatesExamined > 0);
        turn.AddSearchCountsTo(p);
        Assert.Equal(made + turn.BoardStatesExamined, p.makeCount);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(8)]
    public void ThinkingOnOtherThreadsGivesTheSameResults(int workers)
    {
        // The helper's default depths must match those of the constructor, since the turn below is
        // made without any.
        var steps = ThinkInSteps(MiddleGamePosition(), true);
        var p = MiddleGamePosition();
        var turn = new ChessEngineTurn(p, true);
        Assert.True(turn.Start(workers).Wait(TimeSpan.FromSeconds(60)));
        Assert.True(turn.IsSearched);
        Assert.Equal(0, turn.MovesLeftToAnalyze);
        Assert.Equal(Results(steps), Results(turn));
        // Equal counts mean that each root move is searched to the same extent whatever the others
        // do. Sharing a bound between workers would make the count depend on timing.
        Assert.Equal(steps.BoardStatesExamined, turn.BoardStatesExamined);
        Assert.Equal(SquareNames.MoveText(steps.FinishTurn()), SquareNames.MoveText(turn.FinishTurn()));
    }

    [Fact]
    public void CancelledTurnStopsAndOffersNoMove()
    {
        var p = MiddleGamePosition();
        // Depth 9 keeps the workers busy well past the 50 ms pause, so the cancel arrives in
        // mid-search.
        var turn = new ChessEngineTurn(p, true, 9, 9, 9);
        var running = turn.Start(2);
        Thread.Sleep(50);
        turn.Cancel();
        // Wait throws if the task failed or ended as cancelled, so this also shows that the
        // workers stop in the normal way.
        Assert.True(running.Wait(TimeSpan.FromSeconds(30)));
        Assert.True(turn.IsCancelled);
        Assert.False(turn.IsSearched);
        // Some root moves may have been scored by now, but a choice from part of the list could
        // miss the best one, so none is offered.
        Assert.Null(turn.FinishTurn());
        Assert.Null(turn.Error);

        var stepped = new ChessEngineTurn(p, true, 1, 1, 1);
        stepped.Cancel();
        Assert.False(stepped.SearchNextRootMove());
        Assert.Null(stepped.FinishTurn());
    }

    [Fact]
    public void TurnKnowsWhetherThePositionChanged()
    {
        var p = PlayAll(new ChessPosition(), "e2:e4 e7:e5");
        var turn = new ChessEngineTurn(p, true, 1, 1, 1);
        Assert.True(turn.IsFor(p));
        // A copy has the same squares and history, yet the turn belongs to the one position object
        // it was made for.
        Assert.False(turn.IsFor(p.Copy()));

        // Taken back, and even played again: the turn no longer belongs to the board.
        p.UndoMove();
        Assert.False(turn.IsFor(p));
        Play(p, "e7", "e5");
        // The squares are the same as when the turn was made, so comparing squares alone would
        // wrongly accept it.
        Assert.False(turn.IsFor(p));

        var other = new ChessPosition();
        var fresh = new ChessEngineTurn(other, true, 1, 1, 1);
        // Written straight into the array, with no move made, so neither the history nor the
        // counters show the change; the squares have to be compared as well.
        other.squares[Sq("a2")] = 0;
        Assert.False(fresh.IsFor(other));
    }
}
