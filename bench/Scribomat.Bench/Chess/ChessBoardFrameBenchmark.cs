using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Scribomat.Bench.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Game.Games.Chess.Board;
using Scribomat.Game.Scenes.Chess;

namespace Scribomat.Bench.Chess;

/// <summary>
/// Doda's whole turn in the board scene "Shakki", stepped frame by frame as the window would: the time of the turn,
/// and (in its own column) the longest single frame while he thinks. The goal is no frame over 20 ms.
/// </summary>
[Config(typeof(ChessFrameConfig))]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 5)]
public class ChessBoardFrameBenchmark
{
    private HeadlessHost host = null!;
    private cgChessBoardScript board = null!;
    private double longestMs;

    /// <summary>Games that leave Black, Doda's side, to move in the middle game.</summary>
    public static IEnumerable<string> Games =>
    [
        "1. e4 e5 2. Nf3 Nc6 3. Bb5 a6 4. Ba4 Nf6 5. O-O Be7 6. Re1 b5 7. Bb3 d6 8. c3 O-O 9. h3 Nb8 10. d4 ",
        "1. d4 d5 2. c4 e6 3. Nc3 Nf6 4. Bg5 Be7 5. e3 O-O 6. Nf3 h6 7. Bh4 ",
    ];

    [ParamsSource(nameof(Games))]
    public string Game { get; set; } = "";

    [Params(1, 2, 3)]
    public int Difficulty { get; set; } = 2;

    [GlobalSetup]
    public void Setup()
    {
        host = OfflineGame.Start();
        host.LoadScene(ShakkiScene.SceneName);
        host.Step(2);
        board = host.World.FindObjectOfType<cgChessBoardScript>()!;
        board.engine!.SearchDepthWeak = cgMenuScript.DefaultWeakDepths[Difficulty - 1];
        board.engine.SearchDepthStrong = cgMenuScript.DefaultStrongDepths[Difficulty - 1];
        // One turn first, so the first playing of a move is not timed with its compiling.
        PasteTheGame();
        DodasTurn();
        longestMs = 0;
    }

    [IterationSetup]
    public void PasteTheGame()
    {
        host.World.Input.Clipboard = Game;
        board.PasteGame();
        host.Step();
    }

    [Benchmark]
    public int DodasTurn()
    {
        board.engine!.MakeMove(board.position, false, board.EngineMoved);
        int frames = 0;
        var watch = new Stopwatch();
        while (!board.engine.Finished)
        {
            watch.Restart();
            host.Step();
            longestMs = Math.Max(longestMs, watch.Elapsed.TotalMilliseconds);
            frames++;
        }
        return frames;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        ChessFrameConfig.Record(Difficulty + Game, longestMs);
        host.Dispose();
    }
}
