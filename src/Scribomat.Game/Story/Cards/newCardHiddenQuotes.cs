/*
 * Marks the hidden-quotes card as won as soon as its screen starts, then leads back to the place
 * of the quote last found.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Story.Cards;

/// <summary>The hidden-quotes card: shown once, it unlocks the hidden quotes' card stage.</summary>
public sealed class newCardHiddenQuotes : Component
{
    public const int HiddenQuotesCard = 3;

    public UiText? uusiKortti;
    public UiText? TheRoomNappiTxt;
    public int nr;

    protected override void Start()
    {
        var s = World.DeviceStore;
        // cards.Won reads this flag for the third card, and showHiddenQuotesContinue.jatka goes
        // past this screen once it is 1.
        s.SetInt(StoryKeys.OnkoHiddenNaytetty, 1);
        if (uusiKortti is not null) uusiKortti.Text = "New quotes unlocked!";
        if (TheRoomNappiTxt is not null) TheRoomNappiTxt.Text = "Hidden Quotes";
        s.SetInt(WritingKeys.CardShown, HiddenQuotesCard);
        nr = s.GetInt(StoryKeys.HiddenQuoteNr);
    }

    public void JATKANAPPI()
    {
        // A number without a quote loads no scene.
        if (HiddenQuotes.Of(nr) is { } quote) World.Scenes.LoadScene(quote.Place);
    }
}
