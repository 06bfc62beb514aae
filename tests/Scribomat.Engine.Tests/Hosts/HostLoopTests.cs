using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Tests.Core;

namespace Scribomat.Engine.Tests.Hosts;

/// <summary>The frame loop both hosts share: how a run ends, its summary line, and the shutdown after it.</summary>
public sealed class HostLoopTests
{
    /// <summary>Ends the run from inside a frame: by quitting the game, or as Ctrl+C does.</summary>
    private sealed class Ender : Component
    {
        public int AtFrame { get; set; }

        public bool ByStopRequest { get; set; }

        public HeadlessHost? Host { get; set; }

        public bool QuitSeen { get; private set; }

        protected internal override void OnApplicationQuit() => QuitSeen = true;

        protected internal override void Update()
        {
            if (World.Time.FrameCount < AtFrame) return;
            if (ByStopRequest) Host!.RequestStop();
            else World.Quit();
        }
    }

    public static TheoryData<int?, int, bool, int> Endings => new()
    {
        // frame limit, frame the game ends itself (0: never), by a stop request, frames run
        { 5, 0, false, 5 },
        { null, 3, false, 3 },
        { 50, 4, true, 4 },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_run_ends_at_its_frame_count_or_when_stopped_logs_its_frames_and_shuts_down(int? limit, int endAt, bool byStop, int expected)
    {
        HeadlessHost? running = null;
        using var host = TestScenes.Host(s => s.Add("one", b =>
        {
            b.Object("Ender").With<Ender>(e => (e.AtFrame, e.ByStopRequest, e.Host) = (endAt > 0 ? endAt : int.MaxValue, byStop, running));
        }));
        running = host;
        host.World.Scenes.LoadScene("one");
        Assert.Equal(0, host.Run(limit));

        Assert.Equal(expected, host.World.Time.FrameCount);
        Assert.Contains(host.World.Log.Recent, l => l.StartsWith(expected + " frames in ", StringComparison.Ordinal) && l.EndsWith(" s", StringComparison.Ordinal));
        Assert.True(host.World.Find("Ender")!.GetComponent<Ender>()!.QuitSeen, "the world was not shut down after the run");
    }
}
