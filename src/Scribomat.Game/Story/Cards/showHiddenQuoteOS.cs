/*
 * Turns the stored quote number into a sentence id, shows that sentence's text and source, and
 * keeps the id for the writing game.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Story.Cards;

/// <summary>The hidden-quote screen: the quotation found and its source, kept in a row of the writing game's hidden level.</summary>
public sealed class showHiddenQuoteOS : Component
{
    public const int HiddenSentencesInGame = 5;

    public UiText? SiteerausTeksti;
    public UiText? LahdeTeksti;

    protected override void Start()
    {
        var s = World.DeviceStore;
        int nr = s.GetInt(StoryKeys.HiddenQuoteNr);
        globalVariables.hiddenLauseitaPelissaYht = HiddenSentencesInGame;
        // Quote 2 becomes 4002; ids from 4000 up lie above LastFree, which is how StoreInRow knows
        // a taken row.
        int sentence = HiddenQuotes.FirstSentence + nr;
        // A missing resource still splits into one empty line, so lines[0] exists.
        var lines = (World.Resources.Text(LevelIds.ResourceName(sentence)) ?? "").Replace("\r", "", StringComparison.Ordinal).Split('\n');
        if (SiteerausTeksti is not null) SiteerausTeksti.Text = lines[0];
        if (LahdeTeksti is not null) LahdeTeksti.Text = lines.Length > 1 ? lines[1] : "";
        HiddenQuotes.StoreInRow(s, sentence);
    }
}
