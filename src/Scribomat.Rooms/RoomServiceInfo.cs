namespace Scribomat.Rooms;

/// <summary>Identity of the room service build.</summary>
public static class RoomServiceInfo
{
    public const string Name = "Scribomat room service";

    /// <summary>Application id the game presents to the room service.</summary>
    public const string AppId = "scribomat";

    /// <summary>Game version the game presents; only clients of one version meet.</summary>
    public const string GameVersion = "1";
}
