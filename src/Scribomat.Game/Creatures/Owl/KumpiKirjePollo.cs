using Scribomat.Engine.Core;

namespace Scribomat.Game.Creatures.Owl;

/// <summary>The letter owl comes as the player's snowy owl, not the brown one.</summary>
public sealed class KumpiKirjePollo : Component
{
    public SceneObject? NormiPollo;
    public SceneObject? LumiPollo;

    protected override void Awake()
    {
        LumiPollo?.SetActive(true);
        NormiPollo?.SetActive(false);
    }
}
