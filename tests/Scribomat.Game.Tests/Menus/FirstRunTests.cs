/*
 * Starts a fresh run for each test, loads a scene into it and then checks what is left in the
 * device store, the stored events and the content cache. State is prepared before Logo loads,
 * because the uid request, the start event and the cache clearing all follow from that load.
 * Waiting goes through StepUntil, which steps frames until a condition holds or its time is up.
 */
using Scribomat.Game.Core.Web;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Menus;

/// <summary>What the logo's first scene does once per run and once per device.</summary>
public sealed class FirstRunTests
{
    [Fact]
    public async Task A_first_run_posts_one_start_with_the_new_uid_and_counts_it_once()
    {
        await using var run = await GameRun.StartAsync();
        run.Load("Logo");
        // Both halves matter: the uid must be stored and its request finished, since the start
        // event is later compared with the uid in the store.
        Assert.True(run.StepUntil(() => run.Store.GetString("uid").Length > 0 && !UidRequest.Pending, 10f));
        // The logo, the new uid and a loading screen all say the run started.
        Game.Core.Telemetry.Gamevents.instance!.GameStarted();
        Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == 1), 10f));
        // A second start can only be ruled out once later traffic has arrived, so event 31 is
        // posted behind the starts and awaited before the events with id 1 are counted.
        Game.Core.Telemetry.Gamevents.instance!.postEventID(31);
        Assert.True(run.StepUntil(() => run.StoredEvents().Count(e => e.EventId == 31) >= 2, 10f), "the marker event after the starts never came");
        var starts = run.StoredEvents().Where(e => e.EventId == 1).ToList();
        Assert.Single(starts);
        Assert.Equal(run.Store.GetString("uid"), starts[0].Uid);
        Assert.Equal(1, run.Store.GetInt("gameStarted"));
    }

    /// <summary>
    /// The cache goes only when a uid exists and the mark is still 0 (second row). Without a uid
    /// nothing is cleared, yet the mark still becomes 1, so a new player's downloads are not
    /// cleared later either.
    /// </summary>
    [Theory]
    [InlineData("", 0, 1, true)]
    [InlineData("abc0123456", 0, 1, false)]
    [InlineData("abc0123456", 1, 1, true)]
    public async Task The_download_cache_is_cleared_once_on_a_device_that_has_played(string uid, int before, int after, bool cacheKept)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetString("uid", uid);
        run.Store.SetInt("TyhjennaAddres4", before);
        // The bundle has to be in the cache before Logo loads, otherwise the rows that expect it
        // gone would pass without anything having been cleared.
        var download = run.World.Content.DownloadDependencies("OutsideForest");
        Assert.True(run.StepUntil(() => download.IsDone, 5f));
        Assert.True(run.World.Content.IsCached("OutsideForest"));
        run.Load("Logo");
        run.Host.Step(2);
        Assert.Equal(after, run.Store.GetInt("TyhjennaAddres4"));
        Assert.Equal(cacheKept, run.World.Content.IsCached("OutsideForest"));
    }

    [Fact]
    public async Task The_logo_kept_object_holds_the_menu_font_and_lives_on()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Load("Logo");
        run.Host.Step(2);
        run.Load("mainMenu");
        run.Host.Step(2);
        var kept = run.World.Find("VFXONOFF")!;
        Assert.Equal("DejaVuSans-Bold", kept.GetComponent<Game.Core.Localization.FONTMASTER>()!.ValikkoFontti);
        Assert.NotNull(kept.GetComponent<Game.Core.Maintenance.CachePuhdista>());
        Assert.NotNull(kept.GetComponent<Game.Core.Telemetry.OBBeventCheck>());
    }
}
