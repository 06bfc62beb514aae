namespace Scribomat.Game.Core.Effects.Facing;

/// <summary>The seer, who follows the player with her eyes.</summary>
public sealed class SeerLookAt : TargetFacer;
