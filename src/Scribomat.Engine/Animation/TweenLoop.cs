namespace Scribomat.Engine.Animation;

public enum TweenLoop
{
    /// <summary>Each loop runs from the start value again.</summary>
    Restart,
    /// <summary>Loops run forth and back.</summary>
    Yoyo,
}
