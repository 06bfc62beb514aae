using System.Numerics;

namespace Scribomat.Engine.Kits;

/// <summary>A room of a generated dungeon: its cells on the grid and its centre in the world.</summary>
public sealed record DungeonRoom(int X, int Z, int Width, int Depth, Vector3 Center);
