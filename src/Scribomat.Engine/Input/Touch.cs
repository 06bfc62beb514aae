using System.Numerics;

namespace Scribomat.Engine.Input;

/// <summary>
/// One finger this frame. Position is in screen pixels with the origin top left, like the mouse;
/// DeltaPosition is the movement since the last frame. TapCount counts quick taps in the same place.
/// </summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, float DeltaTime, int TapCount, TouchPhase Phase);
