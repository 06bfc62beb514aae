using Scribomat.Engine.Core;

namespace Scribomat.Game.Creatures.Owl;

/// <summary>The snowy owl comes along in the boat over the flooded floors.</summary>
public sealed class FloodedOwlKyydissa : Component
{
    public SceneObject? Lumipollo;

    protected override void Start() => Lumipollo?.SetActive(true);
}
