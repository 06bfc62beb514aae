using System.Globalization;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Storage;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Menus;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Story.Cards;

/// <summary>The cards overview: the three cards, each telling how it is won, the Scribomat's room card also how many coin levels are left.</summary>
public sealed class cards : CardScreen
{
    public UiText? otsikko;
    public UiText? ekanKortinTeksti;
    public UiText? tokanKortinTeksti;
    public UiText? kolmannenKortinTeksti;
    public UiText? huoneenNimi;

    /// <summary>The three cards' faces, dimmed while a card is not won.</summary>
    public UiImage?[] kortit = new UiImage?[3];
    public string sananKaannosGameCards = "Game cards";
    public string sananKaannosTheScribomatsRoom = "The Scribomat's room";

    protected override void Start()
    {
        sananKaannosContinue = Word(MenuWordKeys.Continue, sananKaannosContinue);
        sananKaannosGameCards = Word(MenuWordKeys.GameCards, sananKaannosGameCards);
        sananKaannosTheScribomatsRoom = Word(MenuWordKeys.TheScribomatsRoom, sananKaannosTheScribomatsRoom);
        if (otsikko is not null) otsikko.Text = sananKaannosGameCards;
        if (huoneenNimi is not null) huoneenNimi.Text = sananKaannosTheScribomatsRoom;
        var words = Texts(World.DeviceStore);
        if (ekanKortinTeksti is not null) ekanKortinTeksti.Text = words[0];
        if (tokanKortinTeksti is not null) tokanKortinTeksti.Text = words[1];
        if (kolmannenKortinTeksti is not null) kolmannenKortinTeksti.Text = words[2];
        Tint(kortit, World.DeviceStore);
    }

    public static readonly Color NotWon = new(0.42f, 0.42f, 0.48f);

    /// <summary>Which of the coin-quotes, the Scribomat's room and the hidden-quotes cards the player has won.</summary>
    public static bool[] Won(KeyValueStore s)
    {
        ArgumentNullException.ThrowIfNull(s);
        int shown = s.GetInt(WritingKeys.CardShown);
        return [shown >= newCard.CoinQuotesCard, shown >= newCardTheRoom.TheRoomCard, s.GetInt(StoryKeys.OnkoHiddenNaytetty) == 1];
    }

    /// <summary>Won cards' faces in full colour, the others dimmed.</summary>
    public static void Tint(IReadOnlyList<UiImage?> faces, KeyValueStore s)
    {
        ArgumentNullException.ThrowIfNull(faces);
        var won = Won(s);
        for (int i = 0; i < faces.Count && i < won.Length; i++)
            if (faces[i] is { } face) face.Color = won[i] ? Color.White : NotWon;
    }

    /// <summary>The words of the coin-quotes, the Scribomat's room and the hidden-quotes cards, by what the player has won.</summary>
    public static IReadOnlyList<string> Texts(KeyValueStore s)
    {
        ArgumentNullException.ThrowIfNull(s);
        var won = Won(s);
        return
        [
            CoinQuotesText(won[0]),
            TheRoomText(s.GetInt(WritingKeys.CardShown), LevelProgress.MagicaTotal() - globalVariables.levelsFinishedInMagica),
            HiddenQuotesText(won[2]),
        ];
    }

    public override void Continue() => World.Scenes.LoadScene(MainMenuScene.SceneName);

    /// <summary>The room card's words: how many coin levels are left to play, or that the card is owned (stage 2 and above).</summary>
    public static string TheRoomText(int cardShown, int levelsLeft) => cardShown < newCardTheRoom.TheRoomCard
        ? "<color=#f2a93a>Card:</color>\n\nThe Scribmat's Room.\n\n<color=#f2a93a>How to get the card:</color>\n\nPlay all of the\n22 Magical Levels.\n\nYou still have\n"
          + levelsLeft.ToString(CultureInfo.InvariantCulture) + " levels to play\nto get this card.\n\n<color=#f2a93a>Feature:</color>\n\nGet in the\nScribomat's Room."
        : "<color=#f2a93a>Card:</color>\n\nThe Scribmat's Room.\n\n<color=#f2a93a>How to get the card:</color>\n\nPlay all of the\n22 Magical Levels.\n\nYou have the card.\n\n<color=#f2a93a>Feature:</color>\n\nGet in the\nScribomat's Room.";

    public static string CoinQuotesText(bool owned) =>
        "<color=#f2a93a>Card:</color>\n\nCoin Quotes.\n\n<color=#f2a93a>How to get the card:</color>\n\nGo to write with\nthe Scribomat.\n\n"
        + (owned ? "You have the card." : "You do not have\nthe card yet.") + "\n\n<color=#f2a93a>Feature:</color>\n\nSpecial quotes\nthat cost coins.";

    public static string HiddenQuotesText(bool owned) =>
        "<color=#f2a93a>Card:</color>\n\nHidden Quotes.\n\n<color=#f2a93a>How to get the card:</color>\n\nFind a quote hidden\nin the castle world.\n\n"
        + (owned ? "You have the card." : "You do not have\nthe card yet.") + "\n\n<color=#f2a93a>Feature:</color>\n\nWrite the quotes\nyou have found.";
}
