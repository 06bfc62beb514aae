namespace Scribomat.Engine.Realtime;

/// <summary>The room the client is in: its service-given name, how many are in it and how many fit.</summary>
public sealed record RealtimeRoomInfo(string Name, int PlayerCount, int MaxPlayers);
