namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of coins.</summary>
public static class EconomyKeys
{
    /// <summary>The coin bank's balance as last read from the web service.</summary>
    public const string VazuziRavud = "Vazuzi Ravud";

    public const string LocalCoins = "localCoins";

    /// <summary>Which treasure the treasure scene holds: 0 the house on the forest's, 1 the witch wood's.</summary>
    public const string AarrePaikka = "AarrePaikka";

    /// <summary>1 once the treasure of the house on the forest was granted.</summary>
    public const string AARRE1 = "AARRE1";

    /// <summary>1 once the treasure of the witch wood was granted.</summary>
    public const string AARRE2 = "AARRE2";
}
