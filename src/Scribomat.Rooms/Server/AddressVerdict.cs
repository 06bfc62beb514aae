namespace Scribomat.Rooms.Server;

/// <summary>Whether a connection request from an address may go on, and which limit stops it.</summary>
internal enum AddressVerdict
{
    Allowed,
    TooManyPending,
    TooManyPlayers,
}
