/*
 * Benchmarks a writing level on a headless host that is shared by the whole run and built once in
 * the global setup. The setup registers the level's text, which both benchmarks reach by choosing
 * level 5 and loading the scene. One benchmark plays the sentence through; the other measures a
 * single step from a state prepared before each iteration.
 */
using BenchmarkDotNet.Attributes;
using Scribomat.Bench.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Game.Writing;
using Machine = Scribomat.Game.Writing.OS;

namespace Scribomat.Bench.Writing;

/// <summary>
/// A whole Scribomat level headless: the camera approach, every letter typed, the keys shuffling after each one
/// (the busiest mode), and one frame while the keys fly. The frame's percentiles show the worst frames.
/// </summary>
[MemoryDiagnoser]
[AllStatisticsColumn]
public class WritingLevelBenchmark
{
    private const string Sentence = "It was the best of times, it was the worst of times.";
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = OfflineGame.Start();
        // A word ending in a letter gets its space back, while one ending in punctuation does not:
        // "It" becomes "It " but "times," stays as it is.
        var words = Sentence.Split(' ').Select(w => char.IsLetter(w[^1]) ? w + " " : w);
        host.World.Resources.AddText("lause5", Sentence + "\nCharles Dickens\nA Tale of Two Cities\n2\n" + string.Concat(words.Select(w => w + "\n")));
        host.World.DeviceStore.SetString("Player Name", "Bench");
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public int FullLevel()
    {
        globalVariables.gameLevel = 5;
        host.LoadScene("game");
        var os = host.World.FindObjectOfType<Machine>()!;
        int frames = 0;
        while (!os.naytaAika && frames++ < 600) host.Step();
        foreach (var c in Sentence)
        {
            if (!char.IsLetter(c)) continue;
            // Waits for the freeze to end before typing the next letter, for at most 120 frames so
            // that a lasting freeze cannot hang the run.
            for (int guard = 0; guard < 120 && os.jaadytaPeli; guard++, frames++) host.Step();
            host.Type(c.ToString());
            host.Step();
            frames++;
            if (os.levelDone || os.gameOver) break;
        }
        return frames;
    }

    [IterationSetup(Target = nameof(FrameWhileKeysFly))]
    public void StartShuffle()
    {
        globalVariables.gameLevel = 5;
        host.LoadScene("game");
        var os = host.World.FindObjectOfType<Machine>()!;
        while (!os.naytaAika) host.Step();
        host.Type("i");
        host.Step(30);
    }

    [Benchmark]
    public void FrameWhileKeysFly() => host.Step();
}
