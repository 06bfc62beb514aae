using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Activation;

/// <summary>Removes its object when a button or event says so.</summary>
public sealed class poistaTama : Component
{
    public void Poista() => Destroy(SceneObject);
}
