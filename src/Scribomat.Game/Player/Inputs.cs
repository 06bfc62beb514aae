namespace Scribomat.Game.Player;

/// <summary>The on-screen widgets the walking controls read; any but the joystick may be missing.</summary>
public sealed class Inputs
{
    public FP_Joystick? moveJoystick;
    public FP_Lookpad? lookPad;
    public FP_Button? runButton;
    public FP_Button? jumpButton;
    public FP_Button? crouchButton;
    public FP_Button? cleanButton;
    public FP_Button? shotButton;
    public FP_Button? reloadButton;
}
