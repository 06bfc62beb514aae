namespace Scribomat.Game.Core.Effects.Facing;

/// <summary>Keeps facing the goblin.</summary>
public sealed class lookAtGoblin : TargetFacer;
