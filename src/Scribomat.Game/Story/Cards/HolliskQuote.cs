namespace Scribomat.Game.Story.Cards;

/// <summary>The third hidden quote, in the cave.</summary>
public sealed class HolliskQuote : HiddenQuoteSpot
{
    protected override int Nr => 3;

    public void HiddenQuoteHOLLISK() => Found();
}
