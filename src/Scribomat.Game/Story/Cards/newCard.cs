using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Story.Cards;

/// <summary>The coin-quotes card, shown the first time the player goes to write: its own button leads on to the sentences.</summary>
public sealed class newCard : CardScreen
{
    public const int CoinQuotesCard = 1;
    public const string CardText = "New quotes unlocked!";
    public const string ButtonText = "Coin Quotes\n\n<size=7>These special quotes cost coins.</size>";

    public UiText? uusiKortti;
    public UiText? magicanappiTxt;

    protected override bool DrawsContinue => false;

    protected override void Start()
    {
        if (uusiKortti is not null) uusiKortti.Text = CardText;
        if (magicanappiTxt is not null) magicanappiTxt.Text = ButtonText;
        World.DeviceStore.SetInt(WritingKeys.CardShown, CoinQuotesCard);
    }

    public void ContinueNappi() => World.Scenes.LoadScene(SelectSentenceScene.SceneName);

    public override void Continue() => ContinueNappi();
}
