using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Story.Cards;

/// <summary>The quote screen's way on: to the hidden-quotes card the first time, else back to the quote's place.</summary>
public sealed class showHiddenQuotesContinue : Component
{
    public int nr;
    public int shown;

    protected override void Awake()
    {
        nr = World.DeviceStore.GetInt(StoryKeys.HiddenQuoteNr);
        shown = World.DeviceStore.GetInt(StoryKeys.OnkoHiddenNaytetty);
    }

    protected override void Start()
    {
        World.DeviceStore.SetInt(WritingKeys.ObjectiveHiddenQuote, 1);
        objectives.Find(World)?.ONCE("New objective!\n<color='#F9EED2FF'>TYPE THE NEW QUOTE!</color>");
    }

    public void jatka()
    {
        if (shown == 1 && HiddenQuotes.Of(nr) is { } quote) World.Scenes.LoadScene(quote.Place);
        else World.Scenes.LoadScene(Scenes.Story.NewCardHiddenQuotesScene.SceneName);
    }
}
