/*
 * Measures one step of a headless host whose scene is built and loaded once in Setup, so each
 * measured frame runs Update on 2,000 Spinners and LateUpdate on 2,000 Followers.
 */
using BenchmarkDotNet.Attributes;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Scenes;

namespace Scribomat.Bench.Core;

/// <summary>Headless frame cost of a scene with 2,000 objects, each with two components.</summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    private HeadlessHost host = null!;

    public sealed class Spinner : Component
    {
        public float Angle;

        protected internal override void Update() => Angle += 90f * Time.DeltaTime;
    }

    public sealed class Follower : Component
    {
        public float Sum;

        protected internal override void LateUpdate() => Sum += Time.DeltaTime;
    }

    [GlobalSetup]
    public void Setup()
    {
        var scenes = new SceneCatalogue();
        scenes.Add("bench", b =>
        {
            // Lays the objects out as a grid of 50 by 40: number 1999 stands at 49, 0, 39.
            for (int i = 0; i < 2000; i++)
                b.Object("o" + i).At(i % 50, 0, i / 50).With<Spinner>().With<Follower>();
        });
        host = HeadlessHost.CreateTemporary(scenes);
        host.LoadScene("bench");
        // Steps ten frames beforehand, keeping the work of the first frames out of the
        // measurement.
        host.Step(10);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame() => host.Step();
}
