namespace Scribomat.Engine.Realtime;

/// <summary>
/// A player in the current room, as the service knows it. <see cref="IsBanned"/> is the service's own verdict on
/// the player's presented uid; the uid itself never reaches other players.
/// </summary>
public sealed record RealtimePlayer(int Id, string Nickname, bool IsLocal, bool IsBanned = false);
