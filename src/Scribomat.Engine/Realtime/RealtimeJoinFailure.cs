namespace Scribomat.Engine.Realtime;

/// <summary>A refused join or create request: a code and the service's message.</summary>
public sealed record RealtimeJoinFailure(int Code, string Message)
{
    /// <summary>No room with a free place was open.</summary>
    public const int NoOpenRoom = 1;

    /// <summary>The client was not in the lobby (already in a room or on its way).</summary>
    public const int NotInLobby = 2;

    /// <summary>The service holds as many rooms as it may.</summary>
    public const int ServiceFull = 3;
}
