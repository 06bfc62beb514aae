using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Scribomat.Bench.Chess.Reference;
using Scribomat.Game.Games.Chess;
using Scribomat.Game.Games.Chess.Board;

namespace Scribomat.Bench.Chess;

/// <summary>
/// The engine's time for one move at the menu's three difficulties (weak and strong depths 3/4, 4/4, 4/5; end game
/// 5), on fixed middle-game and end-game positions: root moves one after another on one thread, as the game's
/// order has them, and spread over all cores with the same result. The reference is the engine as it first was
/// (<see cref="ReferenceChessSearch"/>), on one thread; the setup checks that it chooses the same move.
/// Goal: one thread at half the reference's time or less (the Ratio column).
/// </summary>
[Config(typeof(ChessBenchConfig))]
[SimpleJob(RunStrategy.Throughput, launchCount: 1, warmupCount: 5, iterationCount: 20)]
public class ChessEngineBenchmark
{
    private ChessPosition position = null!;

    public static IEnumerable<string> Positions => ChessBenchPositions.MiddleGameNames.Concat(ChessBenchPositions.EndGameNames);

    [ParamsSource(nameof(Positions))]
    public string Position { get; set; } = "open game";

    [Params(1, 2, 3)]
    public int Difficulty { get; set; } = 2;

    private int Weak => cgMenuScript.DefaultWeakDepths[Difficulty - 1];

    private int Strong => cgMenuScript.DefaultStrongDepths[Difficulty - 1];

    [GlobalSetup]
    public void Setup()
    {
        position = ChessBenchPositions.Get(Position);
        var turn = NewTurn();
        while (turn.SearchNextRootMove())
        {
        }
        var chosen = SquareNames.MoveText(turn.FinishTurn());
        var reference = SquareNames.MoveText(Reference());
        if (chosen != reference)
            throw new InvalidOperationException($"The engine chose {chosen}, its reference {reference}.");
        ChessBenchConfig.Record(nameof(Reference), Difficulty + Position, turn.BoardStatesExamined);
        ChessBenchConfig.Record(nameof(OneThread), Difficulty + Position, turn.BoardStatesExamined);
        ChessBenchConfig.Record(nameof(AllCores), Difficulty + Position, turn.BoardStatesExamined);
    }

    [Benchmark(Baseline = true)]
    public ChessMove? Reference() => ReferenceChessSearch.Think(position, position.whiteToMove, Weak, Strong, 5);

    [Benchmark]
    public ChessMove? OneThread()
    {
        var turn = NewTurn();
        while (turn.SearchNextRootMove())
        {
        }
        return turn.FinishTurn();
    }

    [Benchmark]
    public ChessMove? AllCores()
    {
        var turn = NewTurn();
        turn.Start(Environment.ProcessorCount).Wait();
        return turn.FinishTurn();
    }

    private ChessEngineTurn NewTurn() => new(position, position.whiteToMove, Weak, Strong, 5);
}
