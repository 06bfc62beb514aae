using Scribomat.Engine.Core;

namespace Scribomat.Game.Story.Cards;

/// <summary>The second hidden quote, in the witch wood, with the thing it is written on.</summary>
public sealed class MarrowbyQuote : HiddenQuoteSpot
{
    public SceneObject? esine;

    protected override int Nr => 2;

    protected override void Hide()
    {
        base.Hide();
        esine?.SetActive(false);
    }

    public void HiddenQuoteMARROWBY() => Found();
}
