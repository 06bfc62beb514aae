/*
 * Records the room card as won when its screen starts, and labels the screen in the menu language.
 * The inherited OnGui draws the Continue button, which calls Continue here.
 */
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Writing;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Story.Cards;

/// <summary>The card of the Scribomat's room: it counts every coin level as played and lets the player into the room.</summary>
public sealed class newCardTheRoom : CardScreen
{
    public const int TheRoomCard = 2;
    public const int CoinLevelsFinished = 21;

    public UiText? uusiKortti;
    public UiText? TheRoomNappiTxt;
    public string sananKaannosNewCard = "New card!";
    public string sananKaannosTheScribomatsRoom = "The Scribomat's room";

    protected override void Start()
    {
        // The present text is passed as the fallback, so the English default stays when no word is
        // found.
        sananKaannosContinue = Word(MenuWordKeys.Continue, sananKaannosContinue);
        sananKaannosNewCard = Word(MenuWordKeys.NewCard, sananKaannosNewCard);
        sananKaannosTheScribomatsRoom = Word(MenuWordKeys.TheScribomatsRoom, sananKaannosTheScribomatsRoom);
        if (uusiKortti is not null) uusiKortti.Text = sananKaannosNewCard;
        if (TheRoomNappiTxt is not null) TheRoomNappiTxt.Text = sananKaannosTheScribomatsRoom;
        // Stage 2 meets the tests in cards.Won for both the coin-quotes card (1) and this one (2).
        World.DeviceStore.SetInt(WritingKeys.CardShown, TheRoomCard);
        // cards.Texts subtracts this count from the level total.
        globalVariables.levelsFinishedInMagica = CoinLevelsFinished;
        globalVariables.magicaComplete = 1;
    }

    public override void Continue() => World.Scenes.LoadScene(TextLanguageScene.SceneName);
}
