namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of what the player owns.</summary>
public static class ItemKeys
{
    public const string MagicWand = "MagicWand";
    public const string MagicWandBlackSpell = "MagicWandBlackSpell";

    /// <summary>Above 0 once the impact spell is owned.</summary>
    public const string MagicWandImpactSpell = "MagicWandImpactSpell";
}
