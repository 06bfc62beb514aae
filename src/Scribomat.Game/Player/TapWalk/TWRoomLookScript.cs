namespace Scribomat.Game.Player.TapWalk;

/// <summary>The tap-to-walk rooms' touch look; the navigation freezes it while the player walks.</summary>
public sealed class TWRoomLookScript : FingerLook;
