namespace Scribomat.Rooms.Protocol;

/// <summary>First byte of every message after the handshake.</summary>
internal enum MessageKind : byte
{
    // client to service
    SetNickname = 1,
    JoinRandom = 2,
    CreateRoom = 3,
    LeaveRoom = 4,
    Spawn = 5,
    Destroy = 6,
    Call = 7,
    Stream = 8,
    /// <summary>The first message over UDP, sent as the accept arrives: the client is really at its address.</summary>
    Hello = 9,

    // service to client
    Welcome = 64,
    JoinFailed = 65,
    Joined = 66,
    Left = 67,
    PlayerEntered = 68,
    PlayerLeft = 69,
    PlayerRenamed = 70,
    ObjectSpawned = 71,
    ObjectDestroyed = 72,
    CallRelay = 73,
    /// <summary>The streamed states of a room since the last flush, one after another.</summary>
    StreamBatch = 74,
    Counts = 75,
}
