
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Triggers;

/// <summary>A trigger marker without behaviour of its own.</summary>
public sealed class checkTrigger : Component
{
}
