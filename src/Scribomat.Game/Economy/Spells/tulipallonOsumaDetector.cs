using Scribomat.Engine.Core;

namespace Scribomat.Game.Economy.Spells;

/// <summary>Marks a thing that a fireball may hit; it has no data or behaviour of its own.</summary>
public sealed class tulipallonOsumaDetector : Component
{
}
