using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Cards;

/// <summary>
/// A hidden quote's place: walking up to its plaque finds the quote and opens the quote screen. A quote already found
/// is no longer there.
/// </summary>
public abstract class HiddenQuoteSpot : Component
{
    public SceneObject? VornellQuoteTrigger;

    protected abstract int Nr { get; }

    protected override void Start()
    {
        var quote = HiddenQuotes.Of(Nr)!;
        if (quote.FoundKey is { } key && World.DeviceStore.GetInt(key) == 1) Hide();
    }

    protected virtual void Hide() => VornellQuoteTrigger?.SetActive(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Name == Castle.Triggers.BodyNames.Player) Found();
    }

    protected void Found()
    {
        var s = World.DeviceStore;
        var quote = HiddenQuotes.Of(Nr)!;
        s.SetInt(TravelKeys.Room, quote.Room);
        if (quote.FoundKey is { } key) s.SetInt(key, 1);
        s.SetInt(StoryKeys.HiddenQuoteNr, Nr);
        World.Scenes.LoadScene(Castle.Data.CastleScenes.ShowHiddenQuote);
    }
}
