namespace Scribomat.Game.Core.Effects.Facing;

/// <summary>A camera that keeps its target in the middle of the picture.</summary>
public sealed class CameraLookAt : TargetFacer;
