namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of what the player owns: the wand, the broom, the map and the spells learned (1 or more).</summary>
public static class ItemKeys
{
    public const string MagicWand = "MagicWand";

    /// <summary>1 once the broomstick is bought.</summary>
    public const string Luuta = "Luuta";

    /// <summary>The broom's best race round the courtyard, in seconds (float); 0 or missing before the first finish.</summary>
    public const string BroomRaceBest = "BroomRaceBest";

    /// <summary>1 once the map is bought.</summary>
    public const string OnkKartta = "onkKartta";

    /// <summary>1 while the castle key is carried.</summary>
    public const string OnkAvain = "OnkAvain";

    /// <summary>The item the examine scene shows (1 to 7).</summary>
    public const string ESINE = "ESINE";

    public const string MagicWandIceSpell = "MagicWandIceSpell";
    public const string MagicWandLightningSpell = "MagicWandLightningSpell";
    public const string MagicWandKarmesSpell = "MagicWandKarmesSpell";

    /// <summary>Above 0 once the impact spell is owned.</summary>
    public const string MagicWandImpactSpell = "MagicWandImpactSpell";

    public const string MagicWandBlackSpell = "MagicWandBlackSpell";
    public const string MagicWandPhoenix = "MagicWandPhoenix";
    public const string MagicWandFrox = "MagicWandFrox";
    public const string MagicWandUUSI1Spell = "MagicWandUUSI1Spell";
    public const string MagicWandUUSI2Spell = "MagicWandUUSI2Spell";
    public const string MagicWandUUSI3Spell = "MagicWandUUSI3Spell";
    public const string MagicWandUUSI4Spell = "MagicWandUUSI4Spell";
    public const string MagicWandUUSI5Spell = "MagicWandUUSI5Spell";
}
