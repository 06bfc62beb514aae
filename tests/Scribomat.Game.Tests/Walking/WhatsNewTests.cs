/*
 * Takes a returning player through two news scenes by confirming each panel, and checks that each
 * stores its own seen flag and that the second leads into the room with spawn id 0.
 */
using Scribomat.Engine.Platform;
using Scribomat.Game.Story.News;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Walking;

/// <summary>A returning player passes both news panels once and goes on to the Scribomat room.</summary>
public sealed class WhatsNewTests
{
    [Fact]
    public async Task Both_news_panels_are_marked_seen_and_the_game_goes_on()
    {
        var options = new GameRun.Options();
        // Must be set before the run starts, so that no advert comes between a panel and the next
        // scene.
        options.Settings[AdvertSettings.Mode] = "never";
        await using var run = await GameRun.StartAsync(options);
        run.Store.SetInt("ObjectiveValue", 3);
        run.Store.SetInt("Dormitories", 1);
        run.LoadOnline("WhatsNew");
        run.Find<WhatsNewOS>("WhatsNewOS").SnowOK();
        Assert.True(run.StepUntil(() => run.Scene == "WhatsNewDormitorySweet", 5f), "in " + run.Scene);
        Assert.Equal(1, run.Store.GetInt("WhatsNewSeenLoitsupaketti"));
        run.Host.Step(2);
        // Both scenes name their panel alike, so it is looked up again after the change.
        run.Find<WhatsNewOS>("WhatsNewOS").SnowOK();
        Assert.True(run.StepUntil(() => run.Scene == "TheScribomatRoom", 5f), "in " + run.Scene);
        Assert.Equal(1, run.Store.GetInt("WhatsNewSeenDormitorySweet"));
        Assert.Equal(0, run.Store.GetInt("Room"));
    }
}
