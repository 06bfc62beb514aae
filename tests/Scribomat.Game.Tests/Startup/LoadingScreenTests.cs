/*
 * Covers the screens that stand between two scenes. The loaders take their target from the store,
 * so a test writes the keys first, then loads the screen or instantiates the ALoad template, and
 * steps until the scene changes. Downloadable scenes are added to the run's own catalogue, and
 * World.Content decides how long a download takes or whether it fails.
 */
using Scribomat.Game.Core.Loading;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Tests.Startup;

/// <summary>The small loading screens: return and room loaders, and the downloadable-scene screen with its failure box.</summary>
public sealed class LoadingScreenTests
{
    /// <summary>
    /// Two separate rules meet here. "promotion" and an empty name are rewritten in the store to
    /// the room, with Room set to 0. "NoSuchScene" stays in the store and only the scene actually
    /// reached falls back to the room. A loadable name such as "lataaTiedot" passes unchanged, and
    /// its Room keeps the 9.
    /// </summary>
    [Theory]
    [InlineData("promotion", 9, "TheScribomatRoom", 0, "TheScribomatRoom")]
    [InlineData("", 9, "TheScribomatRoom", 0, "TheScribomatRoom")]
    [InlineData("NoSuchScene", 9, "TheScribomatRoom", 0, "NoSuchScene")]
    [InlineData("lataaTiedot", 9, "lataaTiedot", 9, "lataaTiedot")]
    public async Task The_return_loader_goes_back_to_the_saved_scene_or_the_room(string saved, int room, string reached, int roomAfter, string savedAfter)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetString("MinneTakasScene", saved);
        run.Store.SetInt("Room", room);
        run.Load("LATARI");
        // The checks up to the wait run before any step, so they show that the store is repaired
        // during the load itself.
        Assert.NotEqual("", run.Find<ScreenText>("Hint").Text);
        Assert.False(run.World.FindIncludingInactive("ResetNappi")!.ActiveSelf);
        Assert.Equal(roomAfter, run.Store.GetInt("Room"));
        Assert.Equal(savedAfter, run.Store.GetString("MinneTakasScene"));
        Assert.True(run.StepUntil(() => run.Scene != "LATARI", 2f));
        Assert.Equal(reached, run.Scene);
    }

    [Fact]
    public async Task The_room_loader_applies_the_fix_up_to_its_target()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        // Puts a bare scene in the catalogue under this name, so the loader's target can be
        // entered without the real room's content.
        run.World.Scenes.Catalogue.Replace("TheAuditoriumOfMagic", b => b.Object("Stage"));
        run.Store.SetString("RoomTarget", "TheAuditoriumOfMagic");
        run.Store.SetInt("Room", 5);
        run.Load("LatariII");
        Assert.True(run.StepUntil(() => run.Scene == "TheAuditoriumOfMagic", 2f));
        // The stored 5 does not fit this target; the loader replaces it with 88 on the way.
        Assert.Equal(88, run.Store.GetInt("Room"));
        Assert.True(run.World.Log.Contains("---> CanStreamedLevelBeLoaded 2"));
    }

    [Fact]
    public async Task The_downloadable_screen_creeps_toward_the_real_progress()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.World.Scenes.Catalogue.Add("Grove", b => b.Object("Trees"), downloadable: true);
        run.Load("LoginRutiini");
        // Far more frames than the test steps, so the download cannot finish and take the screen
        // away during the measurement.
        run.World.Content.DownloadFrames = 100_000;
        run.Store.SetString("ATanne", "Grove");
        GameTemplates.Instantiate(run.World, GameTemplates.ALoad);
        run.Host.Step();
        var screen = run.Find<SceneLatari>("ALoad(Clone)");
        Assert.True(run.World.Find("StartSoon")!.ActiveSelf);
        // The "StartSoon" notice is still up after the first frame and must be gone after 3.1 s,
        // when the progress bar is running.
        run.Host.StepSeconds(3.1f);
        Assert.Null(run.World.Find("StartSoon"));
        Assert.True(screen.progressRunning);
        float before = screen.Slideri;
        run.Host.StepSeconds(1f);
        // Over one second the bar may stand still or advance by at most CreepPerSecond; it must
        // not move backwards. The 0.001 absorbs float rounding.
        Assert.InRange(screen.Slideri - before, 0f, SceneLatari.CreepPerSecond + 0.001f);
        Assert.True(screen.Slideri <= screen.targetProgress);
    }

    [Fact]
    public async Task A_failed_download_posts_its_event_and_still_tries_the_load()
    {
        await using var run = await GameRun.StartAsync();
        run.World.Scenes.Catalogue.Add("Grove", b => b.Object("Trees"), downloadable: true);
        run.Store.SetString("uid", "abcdef0123456789");
        run.Load("Logo");
        run.Host.Step(2);
        // Telemetry stays from the logo on; a quiet scene under the loader, so the logo's own move on to the
        // introduction cannot take the loader away while a slow machine waits for the events.
        run.World.Scenes.Catalogue.Add("Quiet", b => b.Object("Floor"));
        run.Load("Quiet");
        run.World.Content.SetFailing("Grove");
        // Registered before the loader exists, so the error is already expected when the failed
        // content is asked for.
        run.Host.ExpectErrors("Content Grove is not downloaded");
        run.Store.SetString("ATanne", "Grove");
        GameTemplates.Instantiate(run.World, GameTemplates.ALoad);
        // The events are read from the service, so the wait covers their delivery as well as the
        // failure itself.
        Assert.True(run.StepUntil(() => run.StoredEvents().Count(e => e.EventId == 501) == 2, 10f), "event 501 was not posted twice");
        Assert.True(run.World.Find("EiToimiBoksi")!.ActiveSelf);
        // The button in the failure box is the way out: it leads to the room with Room at 0,
        // whatever target was stored.
        run.Press("EkaanHuoneeseen");
        run.Host.Step();
        Assert.Equal("TheScribomatRoom", run.Scene);
        Assert.Equal(0, run.Store.GetInt("Room"));
    }
}
