namespace Scribomat.Game.Player.Broom;

/// <summary>The broom rig's touch look: it turns the rig, and with it the camera the flight steers by.</summary>
public sealed class BroomLookScript : FingerLook;
