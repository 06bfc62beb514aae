namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of the spell bar (the slot number of the spell in each of its four slots, 0 for none) and of the spells' introductions.</summary>
public static class SpellKeys
{
    public const string S1 = "S1";
    public const string S2 = "S2";
    public const string S3 = "S3";
    public const string S4 = "S4";

    /// <summary>1 once the spell set's introduction has been read to its end.</summary>
    public const string BlastOfMagicOpittu = "BlastOfMagicOpittu";

    /// <summary>1 once the dormitory suite's introduction has been read.</summary>
    public const string SweetOpittu = "SweetOpittu";

    /// <summary>The menu book's remembered tab; 7 is the spells tab.</summary>
    public const string AArvo = "AArvo";

    public const int SpellsTab = 7;
}
