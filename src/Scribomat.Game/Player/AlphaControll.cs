namespace Scribomat.Game.Player;

/// <summary>The joystick's opacity when idle and when held.</summary>
public sealed class AlphaControll
{
    public float idleAlpha = 0.6f;
    public float pressedAlpha = 1f;
}
