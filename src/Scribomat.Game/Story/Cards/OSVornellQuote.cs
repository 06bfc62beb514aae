namespace Scribomat.Game.Story.Cards;

/// <summary>The first hidden quote, in the castle's hall.</summary>
public sealed class OSVornellQuote : HiddenQuoteSpot
{
    protected override int Nr => 1;

    public void HiddenQuoteVORNELL() => Found();
}
