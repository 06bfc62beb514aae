namespace Scribomat.Engine.Realtime;

/// <summary>Bounds shared by the realtime clients and the room service.</summary>
public static class RealtimeLimits
{
    /// <summary>Players a room can hold at most.</summary>
    public const int MaxPlayersPerRoom = 90;

    /// <summary>Longest nickname kept, in characters; longer ones are cut.</summary>
    public const int MaxNicknameLength = 32;

    /// <summary>Longest method, template or scene key name, in characters.</summary>
    public const int MaxNameLength = 64;

    /// <summary>Most arguments of one call.</summary>
    public const int MaxArguments = 32;

    /// <summary>Most elements of one array argument.</summary>
    public const int MaxArrayLength = 256;

    /// <summary>Longest string argument, in UTF-8 bytes.</summary>
    public const int MaxStringBytes = 2048;

    /// <summary>Largest encoded call, in bytes.</summary>
    public const int MaxCallBytes = 4096;

    /// <summary>Largest encoded extra payload of one streamed state, in bytes.</summary>
    public const int MaxStreamExtraBytes = 256;

    /// <summary>Most networked objects one player may own at a time.</summary>
    public const int MaxObjectsPerPlayer = 16;

    /// <summary>Most distinct buffered methods kept per object or scene key.</summary>
    public const int MaxBufferedMethodsPerObject = 32;

    /// <summary>Most scene keys with buffered calls per room.</summary>
    public const int MaxBufferedSceneKeys = 64;
}
