/*
 * Covers the ways to bring in a scene: loading in the background, asking beforehand whether a load
 * is possible, and downloading content first. The tests share a catalogue of two built-in scenes
 * and one downloadable scene, each with a single object whose presence tells which scene is live.
 * Operations advance as the host steps, so the tests poll their progress between frames.
 */
using Scribomat.Engine.Hosts;

namespace Scribomat.Engine.Tests.Core;

public class SceneLoadTests
{
    private static HeadlessHost Host() => TestScenes.Host(s =>
    {
        s.Add("start", b => b.Object("StartThing"));
        s.Add("castle", b => b.Object("CastleThing"));
        s.Add("swamp", b => b.Object("SwampThing"), downloadable: true);
    });

    [Fact]
    public void AsyncLoad_ReportsProgress_AndSwitchesOnlyWhenActivationIsAllowed()
    {
        using var host = Host();
        host.LoadScene("start");
        string? loaded = null;
        host.World.Scenes.SceneLoaded += n => loaded = n;

        var op = host.World.Scenes.LoadSceneAsync("castle");
        // Has to be set before the first Step, or the load could finish and switch scenes while
        // progress is still being collected.
        op.AllowSceneActivation = false;
        var seen = new List<float>();
        for (int i = 0; i < 10; i++)
        {
            host.Step();
            seen.Add(op.Progress);
        }
        // Ten frames are enough to reach the limit. Progress is held at 0.9, compared to three
        // decimals, and the last tenth comes only with the activation.
        Assert.Equal(0.9f, seen[^1], 3);
        // Pairs each value with the one after it, so progress may pause but not fall back.
        Assert.True(seen.Zip(seen.Skip(1)).All(p => p.Second >= p.First));
        Assert.False(op.IsDone);
        Assert.Equal("start", host.World.Scenes.ActiveSceneName);

        op.AllowSceneActivation = true;
        host.Step();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal("castle", loaded);
        Assert.NotNull(host.World.Find("CastleThing"));
        Assert.Null(host.World.Find("StartThing"));
    }

    [Fact]
    public void CanLoad_KnowsBuiltInScenes_UnknownOrDownloadableAsyncLoadsFail()
    {
        using var host = Host();
        host.ExpectErrors("Scene 'nowhere' couldn't be loaded because it is not in the catalogue");
        Assert.True(host.World.Scenes.CanLoad("castle"));
        // Scene names are case-sensitive.
        Assert.False(host.World.Scenes.CanLoad("Castle"));
        // The scene is in the catalogue, but its content has to be downloaded first.
        Assert.False(host.World.Scenes.CanLoad("swamp"));
        var op = host.World.Scenes.LoadSceneAsync("nowhere");
        Assert.True(op.IsDone && op.Failed);
    }

    [Fact]
    public void Download_ProgressesOverFrames_IsCached_CanFail_AndTheCacheClears()
    {
        using var host = Host();
        host.ExpectErrors("Content swamp is not downloaded");
        host.LoadScene("start");
        var content = host.World.Content;
        content.DownloadFrames = 10;
        var d = content.DownloadDependencies("swamp");
        var progress = new List<float>();
        while (!d.IsDone)
        {
            host.Step();
            progress.Add(d.PercentComplete);
        }
        Assert.False(d.Failed);
        Assert.True(progress.Count >= 5, "a download takes several frames");
        Assert.Equal(1f, progress[^1]);
        Assert.True(content.IsCached("swamp"));

        var op = content.LoadSceneAsync("swamp");
        host.StepUntil(() => op.IsDone, 1f);
        Assert.False(op.Failed);
        Assert.NotNull(host.World.Find("SwampThing"));

        // Clearing the cache makes the next load fail at once, with no frame in between. It also
        // leaves the cache empty for the failing download below, whose last check would otherwise
        // find the earlier copy.
        content.ClearCache();
        Assert.False(content.IsCached("swamp"));
        Assert.True(content.LoadSceneAsync("swamp").Failed);

        content.SetFailing("swamp");
        var bad = content.DownloadDependencies("swamp");
        host.StepUntil(() => bad.IsDone, 2f);
        Assert.True(bad.Failed);
        Assert.False(content.IsCached("swamp"));
    }
}
