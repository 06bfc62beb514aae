using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Activation;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class DontDestroy : Component
{
    protected override void Awake() => World.KeepAcrossLoads(SceneObject);
}
