namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of the spell bar: the slot number of the spell in each of its four slots, 0 for none.</summary>
public static class SpellKeys
{
    public const string S1 = "S1";
    public const string S2 = "S2";
    public const string S3 = "S3";
    public const string S4 = "S4";
}
