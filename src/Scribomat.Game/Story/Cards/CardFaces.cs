namespace Scribomat.Game.Story.Cards;

/// <summary>The pictures of the three cards' faces.</summary>
public static class CardFaces
{
    public const string CoinQuotes = "card-coin-quotes";
    public const string TheRoom = "card-the-room";
    public const string HiddenQuotes = "card-hidden-quotes";
}
