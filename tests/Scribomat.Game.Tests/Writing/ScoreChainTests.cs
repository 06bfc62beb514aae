/*
 * Runs the score screen of a finished level to the end of its request chain and checks what is
 * shown, paid and stored. OpenScoreScreen hands level and time over through the statics of
 * globalVariables, loads the scene and steps frames until ChainEnded. Tests that need answers
 * start a WebService and give its address to WritingHost; the others give none, so no service
 * answers. The player's name and uid go into the store before the screen opens, because the chain
 * then runs without further input.
 */
using Scribomat.Engine.UI.Text;
using Scribomat.Game.Core.Web;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Tests.Writing;

/// <summary>The score screen against the real service: post, the list with the own row, the position and the coins.</summary>
public sealed class ScoreChainTests
{
    /// <summary>
    /// The statics are set before the load so that the screen finds them when it starts. The short
    /// sleep per frame gives real HTTP answers time to arrive while game time advances, and the 15
    /// seconds keep a stuck chain from hanging the run.
    /// </summary>
    private static AnnaUusScore OpenScoreScreen(WritingHost game, int level, float time)
    {
        globalVariables.gameLevel = level;
        globalVariables.peliaika = time;
        game.Host.LoadScene("scoreWithAd");
        var screen = game.World.FindObjectOfType<AnnaUusScore>()!;
        Assert.True(game.Host.StepUntil(() => screen.ChainEnded, 15f, sleepMsPerFrame: 2), "the score chain never ended");
        game.Host.Step();
        return screen;
    }

    [Fact]
    public async Task A_finished_level_is_posted_listed_with_the_own_row_highlighted_and_paid_by_position()
    {
        // Lower times rank higher: 10.5 and 11.25 lie before the own 12.5 and 30 after it, which
        // makes the own position 3.
        await using var service = await WebService.StartAsync();
        await service.PostScore("Bea", "10.5", 7);
        await service.PostScore("Cid", "11.25", 7);
        await service.PostScore("Dan", "30", 7);
        var uid = await service.NewUid();
        using var game = WritingHost.Create(service.BaseAddress);
        game.Store.SetString("uid", uid);
        game.Store.SetString("Player Name", "Anna <b>&</b>");

        var screen = OpenScoreScreen(game, 7, 12.5f);

        Assert.Equal(3, screen.ownPosition);
        Assert.Equal(4181, screen.coinReward);
        // The raw list keeps the name as typed, while the label's text carries an escape character
        // for each "<" in it. Only the colour tags around the own row are therefore read as
        // markup, and PlainText still shows the name's tags literally.
        Assert.Equal("1.\tBea\t10.5\n2.\tCid\t11.25\n3.\tAnna <b>&</b>\t12.5\n4.\tDan\t30\n", screen.scoreListText);
        var shown = screen.ScoreTxt!;
        Assert.Equal("1.\tBea\t10.5\n2.\tCid\t11.25\n<color=#f2a93a>3.\tAnna <b>&</b>\t12.5</color>\n4.\tDan\t30\n", Unescape(shown.Text));
        Assert.Contains("Anna <b>&</b>", shown.PlainText, StringComparison.Ordinal);
        Assert.True(screen.AnnaRahaTxt!.SceneObject.ActiveSelf);
        Assert.Equal("<color=#ffc240>+ 4181 coins</color>", screen.AnnaRahaTxt.Text);
        Assert.Equal(4181, await service.Balance(uid));
        // Progress becomes the finished level plus one: level 7 gives 8.
        Assert.Equal(8, game.Store.GetInt("Player Progress"));
        Assert.Equal(1, game.Store.GetInt("Player Page Number In English"));
        Assert.Equal(2, game.Store.GetInt("MaaginenKynomatti"));

        screen.NextNappi();
        game.Host.Step();
        Assert.Equal("selectSentence", game.World.Scenes.ActiveSceneName);
    }

    /// <summary>
    /// Turns the escape character back into "&lt;" so the expected text can be written readably.
    /// </summary>
    private static string Unescape(string text) => text.Replace(RichText.EscapedLessThan, '<');

    [Fact]
    public async Task A_refused_post_leaves_the_loading_text_and_pays_nothing_but_keeps_the_progress()
    {
        await using var service = await WebService.StartAsync();
        using var game = WritingHost.Create(service.BaseAddress);
        // This replaces the salt that Create put into the settings, so the client's hash no longer
        // matches the one the service computes. It must happen before the scene opens and posts.
        game.World.Settings.Set(WebSalts.ScoreKey, "NotTheServiceSaltAtAllxxx");
        game.Store.SetString("uid", await service.NewUid());
        game.Store.SetString("Player Name", "Anna");

        var screen = OpenScoreScreen(game, 0, 9f);

        Assert.Equal(AnnaUusScore.LoadingText, screen.ScoreTxt!.Text);
        Assert.False(screen.AnnaRahaTxt!.SceneObject.ActiveSelf);
        Assert.Equal(1, game.Store.GetInt("Player Progress"));
        Assert.Equal(1, globalVariables.levelsFinished);
    }

    [Fact]
    public async Task A_grant_the_bank_refuses_is_not_announced()
    {
        await using var service = await WebService.StartAsync();
        using var game = WritingHost.Create(service.BaseAddress);
        game.Store.SetString("Player Name", "Anna");

        // No uid: the post and the list work, the bank refuses a grant to nobody.
        var screen = OpenScoreScreen(game, 3, 9f);

        // The service's database is new, so the only row is the own one and takes position 1.
        Assert.Equal(1, screen.ownPosition);
        Assert.StartsWith("<color=#f2a93a>1.", screen.ScoreTxt!.Text, StringComparison.Ordinal);
        Assert.False(screen.CoinsShown);
        Assert.False(screen.AnnaRahaTxt!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Without_a_service_the_chain_ends_at_the_post()
    {
        using var game = WritingHost.Create();
        game.Store.SetString("Player Name", "Anna");
        var screen = OpenScoreScreen(game, 0, 9f);
        Assert.Equal(AnnaUusScore.LoadingText, screen.ScoreTxt!.Text);
        Assert.Equal("", screen.scoreListText);
    }

    /// <summary>
    /// In the second case the own row has no closing line feed and vanishes, leaving only row 1. In
    /// the third, two rows share number 3 and both are coloured. Position 0 matches no row.
    /// </summary>
    [Theory]
    [InlineData("1.\tA\t5\n2.\tB\t6\n", 2, "1.\tA\t5\n<color=#f2a93a>2.\tB\t6</color>\n")]
    [InlineData("1.\tA\t5\n2.\tB\t6", 2, "1.\tA\t5\n")]
    [InlineData("3.\tA\t5\n3.\tB\t5\n4.\tC\t7\n", 3, "<color=#f2a93a>3.\tA\t5</color>\n<color=#f2a93a>3.\tB\t5</color>\n4.\tC\t7\n")]
    [InlineData("No scores!\n", 0, "No scores!\n")]
    public void The_own_row_is_every_row_numbered_as_the_position_and_the_text_after_the_last_line_feed_is_dropped(string list, int position, string shown)
    {
        using var game = WritingHost.Create();
        game.Store.SetString("Player Name", "Anna");
        var screen = OpenScoreScreen(game, 0, 9f);
        // The fields are overwritten only after the chain has ended, so no late answer can replace
        // the test's list.
        screen.scoreListText = list;
        screen.ownPosition = position;
        screen.HighlightOwnRow();
        Assert.Equal(shown, screen.ScoreTxt!.Text);
    }
}
