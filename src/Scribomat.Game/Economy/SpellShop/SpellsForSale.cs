/*
 * A catalogue held as static data: each entry ties a handler name taken from MagicSpellShop to its
 * shop number, price, store key, labels, bar slot and purchase event, and All gives the display
 * order. Static fields are set from top to bottom, so All must stay below the entries; moved above
 * them, it would collect nulls. A new spell therefore needs both a field of its own and a place in
 * All.
 */
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Economy.SpellShop;

/// <summary>The ten spells of the wizard's shop.</summary>
public static class SpellsForSale
{
    public const int Cheap = 2000;
    public const int Dear = 4000;

    public static readonly SpellForSale IceSpikes = new(nameof(MagicSpellShop.IceSpikes), 1, Cheap, ItemKeys.MagicWandIceSpell, "Ice spikes", "Ice spikes", 2,
        e => e.PurchasedIceSpell());

    public static readonly SpellForSale Lightning = new(nameof(MagicSpellShop.Lightning), 2, Cheap, ItemKeys.MagicWandLightningSpell, "Lightning", "Lightning", 3,
        e => e.PurchasedLightningSpell());

    public static readonly SpellForSale Karmes = new(nameof(MagicSpellShop.Karmes), 3, Cheap, ItemKeys.MagicWandKarmesSpell, "Levitation", "Levitation", 4,
        e => e.PurchasedKarmesSpell());

    public static readonly SpellForSale Impact = new(nameof(MagicSpellShop.Impact), 4, Cheap, ItemKeys.MagicWandImpactSpell, "Impact", "Impact", 5,
        e => e.PurchasedImpactSpell());

    /// <summary>
    /// Takes no bar slot, hence the null, and its purchase goes out as a numbered event instead of
    /// a Gamevents call.
    /// </summary>
    public static readonly SpellForSale Black = new(nameof(MagicSpellShop.Black), 5, Dear, ItemKeys.MagicWandBlackSpell, "Black stones", "Black Stones", null,
        NumberedEvent: 242)
    {
        LearnedMessage = "<color=#f2a93a>Spell learned: Black Stones (cat form)\nYOU NEED BE A CAT TO USE THIS SPELL</color>",
    };

    /// <summary>
    /// Sets neither kind of event, so both stay null and code that posts a purchase has to accept
    /// that.
    /// </summary>
    public static readonly SpellForSale Phoenix = new(nameof(MagicSpellShop.PhoenixSpell), 6, Dear, ItemKeys.MagicWandPhoenix, "Phoenix spell", "Phoenix spell", 6)
    {
        LearnedMessage = "<color=#f2a93a>Spell learned: Phoenix</color>",
    };

    /// <summary>
    /// From here on the shop number equals the bar slot (10 to 13), while the first four spells sit
    /// one slot above their number.
    /// </summary>
    public static readonly SpellForSale FireRing = new(nameof(MagicSpellShop.FireRing), 10, Dear, ItemKeys.MagicWandUUSI2Spell, "Fire ring spell", "Fire Ring", 10,
        NumberedEvent: 292);

    public static readonly SpellForSale Golem = new(nameof(MagicSpellShop.Golem), 11, Dear, ItemKeys.MagicWandUUSI3Spell, "Golem spell", "Golem", 11,
        NumberedEvent: 293);

    public static readonly SpellForSale FireDragon = new(nameof(MagicSpellShop.FireDragon), 12, Dear, ItemKeys.MagicWandUUSI4Spell, "Fire dragon spell", "Fire dragon", 12,
        NumberedEvent: 294);

    public static readonly SpellForSale IceRing = new(nameof(MagicSpellShop.IceRingSpell), 13, Dear, ItemKeys.MagicWandUUSI5Spell, "Ice ring spell", "Ice Ring", 13,
        NumberedEvent: 317);

    /// <summary>In the order of the shop's sale items.</summary>
    public static readonly IReadOnlyList<SpellForSale> All = [IceSpikes, Lightning, Karmes, Impact, Black, FireRing, FireDragon, Golem, IceRing, Phoenix];
}
