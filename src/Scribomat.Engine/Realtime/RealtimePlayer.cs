namespace Scribomat.Engine;

/// <summary>A player in the current room, as the service knows it.</summary>
public sealed record RealtimePlayer(int Id, string Nickname, bool IsLocal);
