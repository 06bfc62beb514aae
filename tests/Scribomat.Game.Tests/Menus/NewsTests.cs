/*
 * Loads each news scene directly, lets it run or presses its button, and then checks the next
 * scene, the seen markers in the device store and the posted events. The markers steer the route:
 * a flash or the castle news reads one to choose where the player goes, and a flash sets its own
 * when it ends. Tests that look for events run online and give the player a uid first, while the
 * skip and castle news tests run offline.
 */
using Scribomat.Engine.Platform;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Menus;

/// <summary>The what's-new screens, the three news flashes and the castle news of the start menu.</summary>
public sealed class NewsTests
{
    [Theory]
    [InlineData("WhatsNew", 1003, "WhatsNewSeenLoitsupaketti")]
    [InlineData("WhatsNewDormitorySweet", 1010, "WhatsNewSeenDormitorySweet")]
    public async Task A_news_screen_posts_its_event_and_OK_marks_it_seen(string scene, long id, string mark)
    {
        var options = new GameRun.Options();
        options.Settings[AdvertSettings.Mode] = "never";
        await using var run = await GameRun.StartAsync(options);
        run.Store.SetString("uid", "newsreader01");
        run.Store.SetInt("ObjectiveValue", 3);
        run.LoadOnline(scene);
        Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == id), 10f), "no event " + id);
        Assert.True(run.World.Find("NewsCanvas")!.ActiveSelf);
        run.Press("OK");
        run.Host.Step(2);
        Assert.Equal(1, run.Store.GetInt(mark));
        Assert.DoesNotContain(run.StoredEvents(), e => e.EventId == (id == 1003 ? 1010 : 1003) && run.Scene == scene);
    }

    /// <summary>
    /// A flash whose marker is 0 leads on to HauntedHouseAvailable, and one whose marker is already
    /// 1 goes to lataaTiedot. The house's own flash has no marker column because it goes to
    /// lataaTiedot in any case.
    /// </summary>
    [Theory]
    [InlineData("HauntedHouseAvailable", null, 0, "lataaTiedot", 38)]
    [InlineData("NewsFlashCave", "whatsnew2", 0, "HauntedHouseAvailable", 68)]
    [InlineData("NewsFlashCave", "whatsnew2", 1, "lataaTiedot", 68)]
    [InlineData("NewsFlashBroomstick", "whatsnew3", 0, "HauntedHouseAvailable", 84)]
    [InlineData("NewsFlashBroomstick", "whatsnew3", 1, "lataaTiedot", 84)]
    public async Task A_flash_ends_after_its_glide_with_one_load_to_where_its_marker_says(string scene, string? marker, int before, string next, long id)
    {
        await using var run = await GameRun.StartAsync();
        run.Store.SetString("uid", "newsreader01");
        if (marker != null) run.Store.SetInt(marker, before);
        run.Load("Logo");
        // The flash is loaded only after the service has been verified, so that its event can be
        // posted and found at the end of the test.
        Assert.True(run.StepUntil(() => Engine.Web.Reachability.Of(run.World).IsVerified), "the web service was not verified");
        run.Load(scene);
        var camera = run.World.Find("Main Camera")!;
        float z = camera.Transform.Position.Z;
        // Counted after the flash itself has loaded, so exactly one more load is expected. A flash
        // that asked for its next scene on several frames would push the count higher.
        int loads = run.World.Scenes.LoadCount;
        var flash = camera.GetComponent<Game.Story.News.NewsFlash>()!;
        // The end time loppuAika is a point on the world clock, not a duration, so the current
        // time is taken off to get what is left.
        Assert.True(flash.loppuAika - run.World.Time.Time > 10f, "the flash lasts " + Game.Story.News.NewsFlash.Seconds + " s from its start");
        while (run.World.Time.Time < flash.loppuAika - 0.2f) run.Host.Step();
        Assert.Equal(scene, run.Scene);
        Assert.True(camera.Transform.Position.Z > z, "the camera did not glide");
        // The loop above stops about 0.2 seconds before the end, with the flash still showing. One
        // more second carries the clock roughly 0.8 seconds past the end, enough for a repeated
        // load to show up in the count.
        run.Host.StepSeconds(1f);
        Assert.Equal(next, run.Scene);
        Assert.Equal(loads + 1, run.World.Scenes.LoadCount);
        if (marker != null) Assert.Equal(1, run.Store.GetInt(marker));
        // The haunted house's own flash marks its news seen, so the castle news stops sending the player there.
        else Assert.Equal(1, run.Store.GetInt("whatsnew2"));
        Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == id), 10f), "no event " + id);
    }

    [Fact]
    public async Task Skip_leaves_a_flash_at_once()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        // With the marker already at 1 the way on is lataaTiedot, the same as when the flash is
        // left to run out.
        run.Store.SetInt("whatsnew3", 1);
        run.Load("NewsFlashBroomstick");
        run.Host.Step();
        run.Press("Skip");
        run.Reaches("lataaTiedot", 1f);
    }

    [Theory]
    [InlineData(0, "HauntedHouseAvailable")]
    [InlineData(1, "NewsFlashCave")]
    public async Task The_castle_news_sends_a_player_who_missed_the_house_to_it_and_offers_the_others_three_films(int seen, string scene)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("whatsnew2", seen);
        run.Load("lataaTiedot");
        run.Host.Step(2);
        run.Press("CastleNewsButton");
        run.Host.Step(2);
        // A player who has seen the house stays in the start menu and must choose a film. With the
        // marker at 0 the button has already sent the player off, so there is nothing more to
        // press.
        if (seen == 1)
        {
            Assert.Equal("lataaTiedot", run.Scene);
            run.Press("FilmButton 2");
        }
        run.Reaches(scene, 2f);
    }
}
