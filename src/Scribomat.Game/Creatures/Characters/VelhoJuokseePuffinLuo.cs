using Scribomat.Engine.Core;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>Marks the wizard on his way to Puff; the pet owl takes an interest in him by this object's name.</summary>
public sealed class VelhoJuokseePuffinLuo : Component
{
    public const string ObjectName = nameof(VelhoJuokseePuffinLuo);
}
