namespace Scribomat.Rooms.Protocol;

/// <summary>A message that does not decode: cut short, out of bounds or of a bad form.</summary>
internal sealed class WireFormatException(string message) : Exception(message);
