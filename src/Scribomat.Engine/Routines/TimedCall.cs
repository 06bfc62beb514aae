using Scribomat.Engine.Core;

namespace Scribomat.Engine.Routines;

/// <summary>A call of a component's method by name at a game time, once or repeating.</summary>
internal sealed class TimedCall(Component owner, string method, float due, float rate)
{
    public Component Owner { get; } = owner;
    public string Method { get; } = method;
    public float Due { get; set; } = due;
    public float Rate { get; } = rate;
    public bool Cancelled { get; set; }
}
