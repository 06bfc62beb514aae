namespace Scribomat.Game.Core.Keys;

/// <summary>
/// Keys of the second store (<c>World.SecondStore</c>), a key space of its own: a spelling here may mean
/// something else in the device store.
/// </summary>
public static class SecondStoreKeys
{
    /// <summary>Seeds the owl has eaten: leaderboard currency 0.</summary>
    public const string LBOValue = "LBOValue";

    /// <summary>Potions brewed: leaderboard currency 1.</summary>
    public const string LBPValue = "LBPValue";

    /// <summary>Best sealed-dungeon run: leaderboard currency 2.</summary>
    public const string LBSValue = "LBSValue";

    /// <summary>The leaderboard counts by currency number.</summary>
    public static readonly IReadOnlyList<string> Counts = [LBOValue, LBPValue, LBSValue];
}
