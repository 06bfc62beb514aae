namespace Scribomat.Rooms.Protocol;

/// <summary>Why the service refused or dropped a client.</summary>
internal enum RefusalReason : byte
{
    NotOurProtocol = 1,
    ProtocolMismatch = 2,
    WrongApp = 3,
    WrongGameVersion = 4,
    ServiceFull = 5,
    Malformed = 6,
    Misbehaving = 7,
    ShuttingDown = 8,
}
