using System.Numerics;

namespace Scribomat.Game.Economy.Spells;

/// <summary>A cast as the room hears it: its number, the effect's rotation (Euler degrees) and position, and the target point (zero: none).</summary>
public sealed record CastMessage(int Nro, Vector3 Rotation, Vector3 Position, Vector3 Target);
