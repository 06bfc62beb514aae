namespace Scribomat.Game.Player.Boat;

/// <summary>The flooded floors' look: the walking look as it is, reading whichever walking controller its object has.</summary>
public sealed class BoatCamera : FP_CameraLook;
