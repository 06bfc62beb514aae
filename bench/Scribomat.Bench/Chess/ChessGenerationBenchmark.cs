using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Scribomat.Game.Games.Chess;

namespace Scribomat.Bench.Chess;

/// <summary>
/// The move generator to depth 4 over fixed positions: every generated move is made and taken back, and every
/// position reached counts. The Positions/s column divides that count by the mean time.
/// </summary>
[Config(typeof(ChessBenchConfig))]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 3, iterationCount: 10)]
public class ChessGenerationBenchmark
{
    private ChessPosition position = null!;

    public static IEnumerable<string> Positions => ChessBenchPositions.GenerationNames;

    [ParamsSource(nameof(Positions))]
    public string Position { get; set; } = "start";

    [GlobalSetup]
    public void Setup()
    {
        position = ChessBenchPositions.Get(Position);
        ChessBenchConfig.Record(nameof(Generate), Position, Walk(position, 4));
    }

    [Benchmark]
    public long Generate() => Walk(position, 4);

    private static long Walk(ChessPosition p, int depth)
    {
        long positions = 0;
        foreach (var move in p.GenerateMoves(p.whiteToMove))
        {
            p.DoMove(move);
            positions++;
            if (depth > 1)
                positions += Walk(p, depth - 1);
            p.UndoMove();
        }
        return positions;
    }
}
