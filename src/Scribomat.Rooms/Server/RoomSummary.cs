namespace Scribomat.Rooms.Server;

/// <summary>A room as seen from outside: name, players in it, its limit and its object count.</summary>
public sealed record RoomSummary(string Name, int PlayerCount, int MaxPlayers, int ObjectCount);
