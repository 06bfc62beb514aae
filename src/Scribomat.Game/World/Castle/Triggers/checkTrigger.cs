using Scribomat.Engine;

namespace Scribomat.Game.Castle;

/// <summary>A trigger marker without behaviour of its own.</summary>
public sealed class checkTrigger : Component
{
}
