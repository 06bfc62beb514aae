using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Economy.Spells;

/// <summary>
/// The one numbering of spells shared by the wand, the spell bank, the spell bar and the network cast. Cast and
/// slot numbers agree up to 13; set spell k (1 to 16) has slot 13 + k and cast 19 + k; black stones (8) is cast
/// only in cat form and never slotted.
/// </summary>
public static class SpellTable
{
    public const int Fire = 1;
    public const int Ice = 2;
    public const int Lightning = 3;
    public const int Levitation = 4;
    public const int Impact = 5;
    public const int Phoenix = 6;
    public const int Frog = 7;
    public const int BlackStones = 8;
    public const int Tranquility = 9;
    public const int FireRing = 10;
    public const int Golem = 11;
    public const int FireDragon = 12;
    public const int IceRing = 13;
    public const int FirstSetSpell = 20;
    public const int LastSetSpell = 35;
    public const int SetSpellCount = 16;

    /// <summary>The template that shows nothing: the bank's answer for numbers that name no spell.</summary>
    public const string EmptyTemplate = "Tyhja";

    /// <summary>The names of the sixteen set spells, as the spell set's introduction shows them.</summary>
    public static readonly IReadOnlyList<string> SetSpellNames =
    [
        "Shrinking Bolt", "Ember Field", "Star Lance", "Moon Arrow", "Thorn Circle", "Frost Bloom", "Wisp Lantern", "Quake Rune",
        "Spark Wall", "Silent Veil", "Mist Pool", "Ash Rain", "Echo Bell", "Sun Pillar", "Night Whisper", "Halo of Light",
    ];

    /// <summary>The effect templates of the set spells, in order.</summary>
    public static readonly IReadOnlyList<string> SetSpellTemplates =
    [
        "ShrinkBolt", "EmberField", "StarLance", "MoonArrow", "ThornCircle", "FrostBloom", "WispLantern", "QuakeRune",
        "SparkWall", "SilentVeil", "MistPool", "AshRain", "EchoBell", "SunPillar", "NightWhisper", "LightHalo",
    ];

    public static readonly IReadOnlyList<SpellRow> Rows = BuildRows();

    private static readonly Dictionary<int, SpellRow> ByCastNumber = Rows.ToDictionary(r => r.Cast);

    private static readonly Dictionary<int, SpellRow> BySlotNumber = Rows.Where(r => r.Slot is not null).ToDictionary(r => r.Slot!.Value);

    private static SpellRow[] BuildRows()
    {
        var rows = new List<SpellRow>
        {
            new(Fire, 1, "Fire", "WhirlingShot", "FireSpellPrefab", "FireSpell", "teeLoitsuFireSpell", "loitsuFireSpell", "fire", "ICONfireSpell", ItemKeys.MagicWand),
            new(Ice, 2, "Ice spikes", "FrostShot", "FrostSpellPrefab", "IceSpell", "teeLoitsuFrostSpell", "loitsuFrostshot", "frost", "ICONiceSpell", ItemKeys.MagicWandIceSpell),
            new(Lightning, 3, "Lightning", "LightningStrike", "LightningSpellPrefab", "LightningSpell", "teeLoitsuLightningSpell", "loitsuLightning", "lightning", "ICONlightningSpell", ItemKeys.MagicWandLightningSpell),
            new(Levitation, 4, "Levitation", "QueueShotTrail", "KarmesSpellPrefab", "KarmesSpell", "teeLoitsuQueueSpell", "loitsuQueue", "levitation", "ICONkarmesSpell", ItemKeys.MagicWandKarmesSpell),
            new(Impact, 5, "Impact", "ImpactBurst", "ImpactSpellPrefab", "ImpactSpell", "teeLoitsuImpactSpell", "loitsuImpact", "impact", "ICONimpactSpell", ItemKeys.MagicWandImpactSpell),
            new(Phoenix, 6, "Phoenix", "FirePhoenix", "PhoenixSpellPrefab", "PhoenixSpell", "teeLoitsuFirePhoenix", "loitsuPhoenixSpell", "fire phoenix", "ICONphoenixSpell", ItemKeys.MagicWandPhoenix),
            new(Frog, 7, "Frog", "GreenToxicBallMobile", "FroxSpellPrefab", "FroxSpell", "teeLoitsuFrogSpell", null, "blue poison dart frog", "ICONfroxSpell", ItemKeys.MagicWandFrox),
            new(BlackStones, null, "Black stones", EmptyTemplate, "", null, null, null, "", null, ItemKeys.MagicWandBlackSpell),
            new(Tranquility, 9, "Tranquility", "TranquilMist", "UUSI1SpellSpellPrefab", "UUSI1Spell", "teeLoitsuUusi1Spell", "loitsuRauhoitus", "tranquility", "ICONUUSI1Spell", ItemKeys.MagicWandUUSI1Spell),
            new(FireRing, 10, "Fire ring", "FireRing", "UUSI2SpellSpellPrefab", "UUSI2Spell", "teeLoitsuUusi2Spell", "loitsuFireRingSpell", "fire ring", "ICONUUSI2Spell", ItemKeys.MagicWandUUSI2Spell),
            new(Golem, 11, "Golem", "StoneGolem", "UUSI3SpellSpellPrefab", "UUSI3Spell", "teeLoitsuUusi3Spell", "loitsuGolemSpell", "golem", "ICONUUSI3Spell", ItemKeys.MagicWandUUSI3Spell),
            new(FireDragon, 12, "Fire dragon", "FireDragon", "UUSI4SpellSpellPrefab", "UUSI4Spell", "teeLoitsuUusi4Spell", "loitsuFireDragon", "fire dragon", "ICONUUSI4Spell", ItemKeys.MagicWandUUSI4Spell),
            new(IceRing, 13, "Ice ring", "IceRing", "UUSI5SpellSpellPrefab", "UUSI5Spell", "teeLoitsuUusi5Spell", "loitsuIceRingSpell", "ice ring", "ICONUUSI5Spell", ItemKeys.MagicWandUUSI5Spell),
        };
        for (int k = 0; k < SetSpellCount; k++)
        {
            var n = (k + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            rows.Add(new SpellRow(FirstSetSpell + k, 14 + k, SetSpellNames[k], SetSpellTemplates[k], "IAP2Spell" + n, "IAP2Spell" + n,
                "teeLoitsuIAP2Spell" + n, null, "teeLoitsuIAP2Spell" + n, "IconIAP2Spell" + n, null));
        }

        return rows.ToArray();
    }

    /// <summary>The row of a cast number, or null when it names no spell.</summary>
    public static SpellRow? ByCast(int cast) => ByCastNumber.GetValueOrDefault(cast);

    /// <summary>The row of a slot number, or null when it is no slot number.</summary>
    public static SpellRow? BySlot(int slot) => BySlotNumber.GetValueOrDefault(slot);

    /// <summary>Slot n casts n up to 13; slot 14 + k casts 20 + k. Null for numbers that are no slot.</summary>
    public static int? CastOfSlot(int slot) => BySlot(slot)?.Cast;

    /// <summary>The bar icon of a slot number; null for 0, 8 and numbers that are no slot.</summary>
    public static string? IconOfSlot(int slot) => BySlot(slot)?.SlotIcon;

    /// <summary>The effect template of a cast number: the empty template for 8, 14 to 19 and anything outside 1 to 35.</summary>
    public static string TemplateOf(int cast) => ByCast(cast)?.Template ?? EmptyTemplate;

    /// <summary>The name a cast notice gives; 19 alone of the numbers without a spell has one.</summary>
    public static string NoticeNameOf(int cast) => cast == 19 ? "firebeam" : ByCast(cast)?.NoticeName ?? "";

    /// <summary>The effect name the cast sound goes by, or null for silent spells.</summary>
    public static string? EffectNameOf(int cast) => ByCast(cast)?.EffectName;

    /// <summary>True when the player has the spell: its key is 1 or more, or it needs none.</summary>
    public static bool Learned(SpellRow row, Scribomat.Engine.Storage.KeyValueStore store) =>
        row.LearnedKey is null || store.GetInt(row.LearnedKey) >= 1;
}
