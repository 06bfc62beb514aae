/*
 * Every test starts an offline GameRun, seeds the store, loads a scene and steps frames, then
 * judges by the current scene, the stored counters and the log. The store is seeded before the
 * load, so that the scene finds the values when it starts. The two promotions keep separate
 * counters, and each test touches one of them.
 */
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Promo;
using Scribomat.Game.Scenes.Startup;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Promo;

/// <summary>The two start-up promotions: how often they show, their pages, and the way on to the start menu.</summary>
public sealed class StartPromotionTests
{
    private const string Page = "https://store.example/promoted";

    /// <summary>
    /// The rows mark the edges: four levels in one language are enough, while three and three are
    /// not, so the two counts are not added up. A counter of 3 allows one last showing, which
    /// raises it to 4, and 4 ends it.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0, true)]
    [InlineData(0, 0, 4, true)]
    [InlineData(4, 3, 0, true)]
    [InlineData(4, 4, 0, false)]
    [InlineData(3, 0, 3, false)]
    public async Task The_introductions_promotion_shows_a_few_times_to_players_who_have_written_a_few_levels(int english, int shownBefore, int italian, bool shows)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("Player Progress", english);
        run.Store.SetInt("Player Progress Italy", italian);
        run.Store.SetInt("RunefindMainos", shownBefore);
        run.Store.SetString("RUNEFIND_url", Page);
        run.Load(KLWDpromoScene.SceneName);
        run.Host.Step(3);
        Assert.Equal(shows ? KLWDpromoScene.SceneName : LataaTiedotScene.SceneName, run.Scene);
        Assert.Equal(shownBefore + (shows ? 1 : 0), run.Store.GetInt("RunefindMainos"));
        // In the rows that do not show, the start menu is already loaded and there is no picture
        // to click.
        if (!shows) return;

        // The picture opens the page; Continue goes on.
        run.Host.Click(640, 200);
        run.Host.Step();
        Assert.True(run.World.Log.Contains("Open URL " + Page));
        Assert.Equal(4, run.Store.GetInt("Latari"));
        Assert.False(run.Find<KLWDpromo>(KLWDpromoScene.SceneName).shown);
    }

    [Fact]
    public async Task Continue_leaves_the_introductions_promotion_for_the_start_menu()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("Player Progress", 5);
        run.Load(KLWDpromoScene.SceneName);
        run.Host.Step(2);
        // On a 1280 by 720 screen this comes to about (827, 636). The fractions follow the
        // button's layout, so the click misses if either changes.
        run.Host.Click(1280 - 1280 / 40f - 1280 / 2.9f + 20, 720 - 720 / 6.9f + 20);
        Assert.True(run.StepUntil(() => run.Scene == LataaTiedotScene.SceneName, 3f));
        Assert.False(run.World.Log.Contains("Open URL"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(7, true)]
    [InlineData(8, false)]
    public async Task The_start_menus_promotion_shows_until_its_page_was_opened_or_it_was_shown_eight_times(int shownBefore, bool shows)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("TheIrondoorMainos2", shownBefore);
        run.Load(LataaTiedotScene.SceneName);
        run.Host.Step(3);
        run.Press("RunefindPromoButton");
        // The load count matters when nothing shows: the scene is then the start menu before and
        // after the press, and the name alone would end the wait at once.
        Assert.True(run.StepUntil(() => run.Scene == (shows ? RunefindPromoScene.SceneName : LataaTiedotScene.SceneName) && run.World.Scenes.LoadCount >= 2, 3f));
        if (!shows)
        {
            Assert.Equal(8, run.Store.GetInt("TheIrondoorMainos2"));
            return;
        }
        run.Host.Step(2);
        Assert.Equal(shownBefore + 1, run.Store.GetInt("TheIrondoorMainos2"));
        // The start menu wrote the page's link from the settings.
        var page = run.Store.GetString("PRO_url");
        Assert.StartsWith("https://", page, StringComparison.Ordinal);
        run.World.Find("Link")!.GetComponent<UiButton>()!.Click();
        Assert.True(run.World.Log.Contains("Open URL " + page));
        // Opening the page sets the counter straight to its limit. Only the row starting at 0
        // proves the jump, from 1 to 8; the other is at 8 already.
        Assert.Equal(8, run.Store.GetInt("TheIrondoorMainos2"));
        run.World.Find("ContinueButton")!.GetComponent<UiButton>()!.Click();
        Assert.True(run.StepUntil(() => run.Scene == LataaTiedotScene.SceneName, 3f));
    }
}
