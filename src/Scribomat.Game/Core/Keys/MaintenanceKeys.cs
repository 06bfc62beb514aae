namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of the upkeep of stored data and the developers' tools.</summary>
public static class MaintenanceKeys
{
    /// <summary>1 once the download cache has been cleared on this device (or found not to need it).</summary>
    public const string TyhjennaAddres4 = "TyhjennaAddres4";

    /// <summary>The ban flag the developers' tools reset.</summary>
    public const string Banned = "Banned";
}
