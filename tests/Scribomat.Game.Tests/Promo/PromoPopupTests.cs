/*
 * Follows the owl's pop-ups for other games and the thank-you letter through a running game.
 * Pop-ups are made from templates, either directly or by the owl's rotation, and are then found by
 * their clone name. While one is up the walker has no control, and closing it or opening its page
 * must give control back. Opened pages are read from the world's log, and readings of the letter
 * are counted in the stored events.
 */
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Creatures.Owl;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Scenes.Story;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Promo;

/// <summary>The owl's pop-ups about the other games, and the game's own thank-you letter.</summary>
public sealed class PromoPopupTests
{
    /// <summary>
    /// Single fails if a scene has no walker or more than one, so every check of canControl speaks
    /// of the only player.
    /// </summary>
    private static FP_Controller Walker(GameRun run) => run.World.FindObjectsOfType<FP_Controller>().Single();

    [Theory]
    [InlineData(PromoPopups.Hexfolk, "HXFRelease")]
    [InlineData(PromoPopups.Fernbeasts, "FNBRelease")]
    [InlineData(PromoPopups.Mirrorvale, "Vale")]
    [InlineData(PromoPopups.Speckquest, "SPECKQUEST")]
    public async Task A_popup_holds_the_player_opens_only_a_stored_page_and_closes(string template, string linkKey)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("Dormitories", 1);
        run.Load(TheScribomatRoom.SceneName);
        run.Host.Step(2);
        GameTemplates.Instantiate(run.World, template);
        run.Host.Step(2);
        // An instance carries its template's name with this ending, which tells it from the
        // template.
        string clone = template + "(Clone)";
        Assert.False(Walker(run).canControl, "the player walked under the pop-up");

        // No page stored: the button does nothing and the pop-up stays.
        run.World.Find(PromoPopups.GetButton)!.GetComponent<UiButton>()!.Click();
        run.Host.Step();
        Assert.NotNull(run.World.Find(clone));
        Assert.False(run.World.Log.Contains("Open URL"));

        const string page = "https://store.example/game";
        // The same instance is used again, so the button has to read the link when it is clicked
        // and not when the pop-up opens.
        run.Store.SetString(linkKey, page);
        run.World.Find(PromoPopups.GetButton)!.GetComponent<UiButton>()!.Click();
        run.Host.Step();
        Assert.True(run.World.Log.Contains("Open URL " + page));
        Assert.Null(run.World.Find(clone));
        Assert.True(Walker(run).canControl);

        // The page is still stored, so this second pop-up shows that the close button frees the
        // player without help from the link.
        GameTemplates.Instantiate(run.World, template);
        run.Host.Step();
        run.World.Find(PromoPopups.CloseButton)!.GetComponent<UiButton>()!.Click();
        run.Host.Step();
        Assert.Null(run.World.Find(clone));
        Assert.True(Walker(run).canControl);
    }

    [Fact]
    public async Task The_owls_promotion_turn_opens_the_next_popup_two_seconds_later()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("Dormitories", 1);
        run.Store.SetInt("SPVLetter", 1);
        run.Load(CastleScenes.TheScribomatHuge);
        run.Host.Step(2);
        // One short of a full round, so the single call to Rotate below is the turn that brings a
        // promotion.
        run.Store.SetInt("Vuoro", OwlPromotions.Every - 1);
        // Rotate is called from the test itself and not from within a step, so the run's world has
        // to be made the current one first.
        run.World.MakeCurrent();
        Assert.True(OwlPromotions.Rotate(Walker(run)));
        Assert.Equal(1, run.Store.GetInt("HXFkysymys"));
        // Checked on both sides of the delay: nothing at 1.5 seconds, the pop-up at 2.5.
        run.Host.StepSeconds(1.5f);
        Assert.Null(run.World.Find(PromoPopups.Hexfolk + "(Clone)"));
        run.Host.StepSeconds(1f);
        Assert.NotNull(run.World.Find(PromoPopups.Hexfolk + "(Clone)"));
    }

    [Fact]
    public async Task The_thank_you_letter_shows_its_announcement_and_is_counted_at_every_reading()
    {
        await using var run = await GameRun.StartAsync();
        for (int reading = 1; reading <= 2; reading++)
        {
            // The second reading finds no new message, so the letter has to come from
            // LatestLetter, which must still hold the first one.
            run.Store.SetString("ViestiPelaajalle", reading == 1 ? "Kiitos!" : "");
            run.LoadOnline(LetterScene.SceneName);
            run.Host.Step(2);
            var text = run.Find<UiText>("KIRJE");
            Assert.True(text.RichText);
            Assert.StartsWith("<size=47>THE MAGICAL SCRIBOMAT HAS  REACHED ONE MILLION PLAYERS!</size>\n\nWe have", text.Text);
            Assert.Equal("Kiitos!", run.Store.GetString("LatestLetter"));
            // A copy for the lambda, as a for loop's variable is shared by everything that
            // captures it.
            int count = reading;
            // The events add up over both readings, so the count must be exactly 1 and then
            // exactly 2.
            Assert.True(run.StepUntil(() => run.StoredEvents().Count(e => e.EventId == 1001) == count, 10f), "reading " + reading + " was not counted");
        }
    }
}
