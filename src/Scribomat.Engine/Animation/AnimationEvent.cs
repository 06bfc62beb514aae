namespace Scribomat.Engine.Animation;

/// <summary>A handler called by name on the animated object when its clip passes the given time (seconds).</summary>
public sealed record AnimationEvent(float Time, string Handler);
