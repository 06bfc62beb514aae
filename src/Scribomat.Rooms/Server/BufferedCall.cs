namespace Scribomat.Rooms.Server;

/// <summary>A call kept for late joiners, stored as the relay message the others got.</summary>
internal sealed record BufferedCall(long Sequence, int SenderId, byte[] Message);
