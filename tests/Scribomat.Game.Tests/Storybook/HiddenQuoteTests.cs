/*
 * Follows hidden quotes from the plaque to the stored rows and on to the card. The first test
 * checks the row rule on a bare store; the second plays the whole path, where touching a plaque
 * sets HiddenQuoteNr, showHiddenQuote stores the sentence, and continuing leads through the card
 * the first time and straight back later. The steps of the second test build on one store, so
 * their order matters.
 */
using Scribomat.Engine.Storage;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Story.Cards;

namespace Scribomat.Game.Tests.Storybook;

/// <summary>The hidden quotes: found at their plaques, shown with their source, kept in the writing game's rows, and the card on the way back.</summary>
public sealed class HiddenQuoteTests
{
    /// <summary>
    /// Rows hold numbers from 4000 up; anything lower counts as free, so 3999 is replaced by 4002
    /// while the 12 behind it is left alone. A quote already stored is not added again, and with
    /// five rows taken 4005 is dropped.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0, 0 }, 4001, new[] { 4001, 0, 0, 0, 0 })]
    [InlineData(new[] { 4000, 4002, 4003, 0, 0 }, 4001, new[] { 4000, 4002, 4003, 4001, 0 })]
    [InlineData(new[] { 4000, 4001, 0, 0, 0 }, 4001, new[] { 4000, 4001, 0, 0, 0 })]
    [InlineData(new[] { 4000, 4001, 4002, 4003, 4004 }, 4005, new[] { 4000, 4001, 4002, 4003, 4004 })]
    [InlineData(new[] { 3999, 12, 0, 0, 0 }, 4002, new[] { 4002, 12, 0, 0, 0 })]
    public void A_quote_takes_the_first_free_row_once(int[] before, int sentence, int[] after)
    {
        var store = new KeyValueStore(null);
        // The order of the keys is the order in which rows are filled.
        string[] rows = ["HQEkaRivi", "HQTokaRivi", "HQKolmasRivi", "HQNeljasRivi", "HQViidesRivi"];
        for (int i = 0; i < 5; i++) store.SetInt(rows[i], before[i]);
        HiddenQuotes.StoreInRow(store, sentence);
        Assert.Equal(after, rows.Select(r => store.GetInt(r)).ToArray());
    }

    [Fact]
    public void The_hall_plaque_shows_its_quote_keeps_it_and_leads_through_the_card_back_to_the_hall()
    {
        using var host = Walking.GameHost.Create();
        var s = host.World.DeviceStore;
        s.SetInt("Room", 29);
        host.LoadScene("TheScribomatLinnanAula");
        host.Step(3);
        var plaque = host.World.Find("VornellQuoteTrigger 1")!;
        host.World.Find("First Person Controller")!.Transform.Position = plaque.Transform.Position;
        Assert.True(host.StepUntil(() => host.World.Scenes.ActiveSceneName == "showHiddenQuote", 2f), "in " + host.World.Scenes.ActiveSceneName);
        host.Step(2);
        Assert.Equal((29, 1, 1), (s.GetInt("Room"), s.GetInt("VornellQuoteFound"), s.GetInt("HiddenQuoteNr")));
        // The sentence number is 4000 plus HiddenQuoteNr, so 1 reads lause4001. Its first line is
        // the quote and its second the source; carriage returns are removed so they do not end up
        // in the comparison.
        var lines = host.World.Resources.Text("lause4001")!.Replace("\r", "", StringComparison.Ordinal).Split('\n');
        Assert.Equal(lines[0], host.World.Find("SiteerausTeksti")!.GetComponent<UiText>()!.Text);
        Assert.Equal(lines[1], host.World.Find("LahdeTeksti")!.GetComponent<UiText>()!.Text);
        Assert.Equal(4001, s.GetInt("HQEkaRivi"));
        Assert.Equal(1, s.GetInt("ObjectiveHiddenQuote"));

        // OnkoHiddenNaytetty is still 0 here, so continuing goes to the card, and that screen sets
        // the flag.
        host.World.Find("showHiddenQuotesContinue")!.GetComponent<showHiddenQuotesContinue>()!.jatka();
        host.Step(2);
        Assert.Equal("newCardHiddenQuotes", host.World.Scenes.ActiveSceneName);
        Assert.Equal((3, 1), (s.GetInt("Card Shown"), s.GetInt("OnkoHiddenNaytetty")));
        host.World.Find("newCardHiddenQuotes")!.GetComponent<newCardHiddenQuotes>()!.JATKANAPPI();
        host.Step(3);
        Assert.Equal("TheScribomatLinnanAula", host.World.Scenes.ActiveSceneName);
        // The found flag keeps the plaque out when the hall is loaded again, so the player
        // standing there is not sent back to the quote.
        Assert.Null(host.World.Find("VornellQuoteTrigger 1"));

        // Found again from the tower's quote: the card was shown, so straight back to the place.
        s.SetInt("HiddenQuoteNr", 0);
        host.LoadScene("showHiddenQuote");
        host.Step(2);
        host.World.Find("showHiddenQuotesContinue")!.GetComponent<showHiddenQuotesContinue>()!.jatka();
        host.Step(2);
        Assert.Equal("TheScribomatTower", host.World.Scenes.ActiveSceneName);
        // Rows fill in the order of finding, not by number: 4001 holds the first, so 4000 goes to
        // the second.
        Assert.Equal(4000, s.GetInt("HQTokaRivi"));
    }
}
