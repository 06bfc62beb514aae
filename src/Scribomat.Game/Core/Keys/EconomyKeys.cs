namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of coins.</summary>
public static class EconomyKeys
{
    /// <summary>The coin bank's balance as last read from the web service.</summary>
    public const string VazuziRavud = "Vazuzi Ravud";

    public const string LocalCoins = "localCoins";
}
