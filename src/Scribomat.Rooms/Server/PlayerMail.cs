using Scribomat.Rooms.Protocol;

namespace Scribomat.Rooms.Server;

/// <summary>
/// One thing the network thread hands to a player's hub: a message (in a rented array), a strike it counted itself,
/// the end of the link, or a drop with its reason.
/// </summary>
internal readonly record struct PlayerMail(PlayerMailKind Kind, byte[]? Message = null, int Length = 0, Refusal? Reason = null, Action? Count = null);
