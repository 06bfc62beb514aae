namespace Scribomat.Engine.Realtime;

/// <summary>Where a realtime client is on its way from no link to a room.</summary>
public enum RealtimeState
{
    /// <summary>No link and no attempt pending.</summary>
    Disconnected,

    /// <summary>An attempt is running or waiting for its back-off to pass.</summary>
    Connecting,

    /// <summary>Linked to the service and in no room (the lobby).</summary>
    InLobby,

    /// <summary>A join or create request is on its way.</summary>
    Joining,

    /// <summary>In a room with other players.</summary>
    InRoom,
}
