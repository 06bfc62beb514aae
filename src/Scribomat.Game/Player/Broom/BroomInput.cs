using System.Numerics;

namespace Scribomat.Game.Player.Broom;

/// <summary>What the rider holds in one frame: the stick and the five buttons.</summary>
public readonly record struct BroomInput(Vector2 Stick, bool Brake, bool Rise, bool Sink, bool Boost, bool Land);
