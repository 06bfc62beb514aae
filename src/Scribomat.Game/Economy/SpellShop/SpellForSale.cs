using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Economy.SpellShop;

/// <summary>
/// A spell the wizard sells: its handler, shop number, price, the key that says it is learned, its names before and
/// after the purchase, the spell-bar slot it takes (none for black stones) and the events its purchase posts.
/// </summary>
public sealed record SpellForSale(string Handler, int ShopNumber, int Price, [property: StoreKey] string LearnedKey, string Name, string LearnedName,
    int? BarSlot, Action<Gamevents>? NamedEvent = null, int? NumberedEvent = null)
{
    /// <summary>What the message panel says once it is learned.</summary>
    public string? LearnedMessage { get; init; }

    /// <summary>The label of its sale item: the price, or that it is learned.</summary>
    public string Label(bool learned, bool afterPurchase = false) =>
        "<color=#f2a93a>" + (afterPurchase ? LearnedName : Name) + "</color>\n"
        + (learned ? "<color=#646464>Learned</color>" : "<color=#f2E93F>" + Price.ToString(System.Globalization.CultureInfo.InvariantCulture) + " coins</color>");

    public bool IsLearned(KeyValueStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        return store.GetInt(LearnedKey) >= 1;
    }
}
