namespace Scribomat.Game.Story.Cards;

/// <summary>The word resources of the card screens, one line per menu language.</summary>
public static class MenuWordKeys
{
    public const string Continue = Core.Localization.MenuWords.ContinueWord;
    public const string NewCard = "TranslateNewCard";
    public const string GameCards = "TranslateGameCards";
    public const string TheScribomatsRoom = "TranslateTheScribomatsRoom";
}
